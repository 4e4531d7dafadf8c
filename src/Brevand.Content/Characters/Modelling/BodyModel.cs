using Brevand.Runtime.Animation;
using Brevand.Runtime.Rendering;
using static Brevand.Content.Characters.Modelling.SkinPoint;

namespace Brevand.Content.Characters.Modelling;

/// <summary>
/// The footballer from neck to ankles as one skin, with his kit modelled into it: where a garment ends, the surface steps
/// in. The shader changes colour at the same places.
/// </summary>
internal sealed partial class BodyModel(Detail detail)
{
    /// <summary>Subdivision shrinks a loop of eight to about nine tenths, and one of six to five sixths.</summary>
    private const float TrunkAllowance = 1.07f;
    private const float LimbAllowance = 1.17f;

    private readonly Cage cage = new();

    public static Mesh Build(Detail detail) => new(mesh =>
    {
        // Slot 0 stays empty: skin and kit are painted by one material, the kit's, so a body is one draw.
        mesh.NextSlot();
        new BodyModel(detail).Body().WriteTo(mesh, BodyPart.Body, detail);
        new BodyModel(detail).Boots().WriteTo(mesh, BodyPart.Boot, detail);
        HeadModel.WriteTo(mesh, detail);
    });

    private Cage Body()
    {
        var seat = TrunkLoop(0.885f, 0.18f, 0.108f, -0.126f, Seat);
        var armpits = TrunkLoop(1.325f, 0.182f, 0.138f, -0.122f, Armpit);
        var shoulders = TrunkLoop(1.455f, 0.186f, 0.1f, -0.115f, Shoulder, sideRise: 0.048f);
        int[][] belly =
        [
            seat,
            .. Fine(() => TrunkLoop(0.985f, 0.16f, 0.092f, -0.106f, _ => Follows(Bone.Hips))),
            TrunkLoop(0.962f, 0.18f, 0.114f, -0.126f, _ => Follows(Bone.Hips)),
            .. Fine(() => TrunkLoop(1, 0.17f, 0.111f, -0.117f, _ => Follows(Bone.Spine, 0.1f))),
            TrunkLoop(1.1f, 0.15f, 0.104f, -0.1f, _ => Follows(Bone.Spine, 0.7f)),
            TrunkLoop(1.22f, 0.166f, 0.115f, -0.106f, _ => Follows(Bone.Chest, 0.5f)),
            armpits,
        ];
        int[][] neck =
        [
            shoulders,
            TrunkLoop(1.524f, 0.104f, 0.058f, -0.1f, _ => Follows(Bone.Chest), sideRise: 0.022f, frontDrop: 0.02f),
            TrunkLoop(1.562f, 0.066f, 0.044f, -0.084f, _ => Follows(Bone.Neck, 0.5f), sideRise: 0.005f, frontDrop: 0.03f),
            .. Fine(() => TrunkLoop(1.596f, 0.061f, 0.048f, -0.078f, _ => Follows(Bone.Head, 0.2f), frontDrop: 0.015f)),
            TrunkLoop(1.68f, 0.068f, 0.05f, -0.096f, _ => Follows(Bone.Head)),
        ];

        Stack(belly);
        cage.Bridge(armpits, shoulders, holes: [1, 2, 5, 6]);
        Stack(neck);
        cage.Close(neck[^1]);

        var crotch = cage.Add(new(new(0, 0.785f, -0.01f), 0,
            Follows((Bone.Hips, 0.4f), (Bone.LeftThigh, 0.3f), (Bone.RightThigh, 0.3f))));
        foreach (var side in Enum.GetValues<BodySide>())
        {
            int At(int[] loop, int place) => loop[Scalar.Wrap(place * (int)side, loop.Length)];
            cage.IsMirrored = side == BodySide.Left;
            Arm(side, [At(shoulders, 1), At(shoulders, 2), At(shoulders, 3), At(armpits, 3), At(armpits, 2), At(armpits, 1)]);
            Leg(side, [At(seat, 1), At(seat, 2), At(seat, 3), At(seat, 4), crotch, At(seat, 0)]);
        }

        return cage;
    }

    private void Stack(int[][] loops)
    {
        for (var i = 1; i < loops.Length; i++)
            cage.Bridge(loops[i - 1], loops[i]);
    }

    /// <summary>A loop that only shows from near.</summary>
    private int[][] Fine(Func<int[]> loop) => detail == Detail.Far ? [] : [loop()];

    /// <summary>Eight points round the trunk, from the breastbone by way of the right side; weights go by place.</summary>
    private int[] TrunkLoop(float y, float halfWidth, float front, float back, Func<Vector2, float[]> weights,
        float sideRise = 0, float frontDrop = 0)
    {
        Vector2[] outline = [new(0, 1), new(0.75f, 0.8f), new(1, 0), new(0.78f, -0.8f), new(0, -1)];
        outline = [.. outline, .. outline[1..^1].Reverse().Select(place => place with { X = -place.X })];
        return Array.ConvertAll(outline, place => cage.Add(new(
            new Vector3(
                place.X * halfWidth * TrunkAllowance,
                y + sideRise * MathF.Pow(place.X, 4) - frontDrop * Math.Max(place.Y, 0),
                (front + back) / 2 + place.Y * (front - back) / 2 * TrunkAllowance),
            0, weights(place))));
    }

    private static BodySide SideOf(Vector2 place) => place.X < 0 ? BodySide.Left : BodySide.Right;

    private static float[] Seat(Vector2 place) => place.X == 0
        ? Follows((Bone.Hips, 0.7f), (Bone.LeftThigh, 0.15f), (Bone.RightThigh, 0.15f))
        : Follows(SideOf(place).Of(Bone.LeftThigh), place.Y < 0 ? 0.35f : 0.5f);

    private static float[] Armpit(Vector2 place) => place.X == 0
        ? Follows(Bone.Chest)
        : Follows((Bone.Chest, 0.78f), (SideOf(place).Of(Bone.LeftCollar), 0.1f), (SideOf(place).Of(Bone.LeftUpperArm), 0.12f));

    private static float[] Shoulder(Vector2 place) => place.X == 0
        ? Follows(Bone.Chest)
        : Follows(SideOf(place).Of(Bone.LeftUpperArm), place.Y == 0 ? 0.3f : 0.12f);
}
