/*
 * Hangs the arms and legs on the trunk's cage, and builds the boots in a cage of their own. A limb
 * is a list of loops from its root to its tip; Hang bridges each to the one before and closes the
 * last. Body sets cage.IsMirrored before it calls Arm and Leg, and Boots sets it for itself,
 * because left loops run the other way round and their quads would otherwise face inward. Loops
 * wrapped in Fine vanish at Detail.Far.
 */
using Brevand.Runtime.Animation;
using static Brevand.Content.Characters.Modelling.SkinPoint;

namespace Brevand.Content.Characters.Modelling;

internal sealed partial class BodyModel
{
    /// <summary>
    /// Ahead is the offset toward the front, and Length the reach beyond 0.63 down the arm, so the
    /// second finger ends at 0.718.
    /// </summary>
    private static readonly (float Ahead, float Length)[] Fingers =
        [(0.031f, 0.08f), (0.01f, 0.088f), (-0.01f, 0.082f), (-0.03f, 0.066f)];

    /// <summary>
    /// The armhole needs six points in the order of LimbLoop's corners, front outside first, since
    /// Bridge pairs them by index.
    /// </summary>
    private void Arm(BodySide side, int[] armhole)
    {
        var (upper, fore, hand) = (side.Of(Bone.LeftUpperArm), side.Of(Bone.LeftForearm), side.Of(Bone.LeftHand));
        var fingers = side.Of(Bone.LeftFingers);

        // Even the hand's loops are placed in the upper arm's frame, so down runs on from shoulder
        // to fingertips; the weights alone decide which bones move them.
        int[] Loop(float down, float halfWidth, float halfDepth, float[] weights,
            float outward = 0, float ahead = 0, int corners = 6) =>
            LimbLoop(side, new(halfWidth, halfDepth), corners, around => new(
                Physique.Skeleton.Modelled.PointOn(upper, around + new Vector3((int)side * outward, -down, ahead)),
                    down, weights));

        // Only a portrait has separate fingers; on the others the shader draws the lines between them.
        int[][] fingerLoops = detail == Detail.Portrait
            ? [Loop(0.655f, 0.012f, 0.044f, Follows(fingers))]
            : [
                .. Fine(() => Loop(0.685f, 0.014f, 0.043f, Follows(fingers), outward: -0.006f)),
                Loop(0.71f, 0.012f, 0.034f, Follows(fingers), outward: -0.028f),
            ];
        // The loop at 0.182 comes after the one at 0.188 on purpose: the narrower loop goes back
        // up inside the wider, which makes the sleeve's hem. The forearm's share grows by 0.1, 0.5
        // and 0.96 past the elbow to spread the bend.
        cage.Hang(armhole,
        [
            Loop(0.075f, 0.056f, 0.064f, Follows(upper, 0.85f), outward: 0.002f),
            Loop(0.172f, 0.052f, 0.061f, Follows(upper)),
            .. Fine(() => Loop(0.188f, 0.052f, 0.061f, Follows(upper))),
            .. Fine(() => Loop(0.182f, 0.047f, 0.057f, Follows(upper))),
            Loop(0.245f, 0.043f, 0.05f, Follows(fore, 0.1f)),
            .. Fine(() => Loop(0.285f, 0.037f, 0.04f, Follows(fore, 0.5f), ahead: -0.003f)),
            Loop(0.355f, 0.047f, 0.053f, Follows(fore, 0.96f), outward: 0.003f),
            Loop(0.52f, 0.021f, 0.027f, Follows(hand, 0.35f)),
            .. Fine(() => Loop(0.575f, 0.02f, 0.04f, Follows(hand))),
            Loop(0.638f, 0.018f, 0.046f, Follows(fingers, 0.4f), outward: 0.002f),
            .. fingerLoops,
        ]);

        if (detail == Detail.Far)
            return;

        // The thumb is a closed tube that starts inside the hand, so the hand's cage needs no hole
        // for it.
        int[] Thumb(float down, float radius, float outward, float ahead) =>
            Loop(down, radius, radius, Follows(hand), outward, ahead, corners: 4);
        var root = Thumb(0.54f, 0.017f, -0.004f, 0.012f);
        cage.Close(root);
        cage.Hang(root, [Thumb(0.6f, 0.016f, -0.016f, 0.046f), Thumb(0.655f, 0.012f, -0.034f, 0.05f)]);
        if (detail != Detail.Portrait)
            return;

        foreach (var (ahead, length) in Fingers)
        {
            // A share of 0 lies at 0.63 and 1 at the fingertip. The first finger's tip thus comes
            // at 0.71 down, 0.0105 in radius, 0.0341 ahead and 0.03 inward.
            int[] Joint(float share, float curl, float[] weights) => Loop(0.63f + length * share, 0.0135f - 0.003f * share,
                0.0135f - 0.003f * share, weights, -curl, ahead * (1 + 0.1f * share), corners: 4);
            // The negative share starts the finger inside the palm, whose last loop is at 0.655,
            // and so hides the lid.
            var knuckle = Joint(-0.3f, 0, Follows(hand));
            cage.Close(knuckle);
            cage.Hang(knuckle,
                [Joint(0.05f, -0.004f, Follows(fingers, 0.5f)), Joint(0.6f, 0.002f, Follows(fingers)),
                    Joint(0.9f, 0.02f, Follows(fingers)), Joint(1, 0.03f, Follows(fingers))]);
        }
    }

    /// <summary>
    /// The hole takes four points of the seat, the crotch and the seat's front middle. Both legs
    /// share the crotch and the seat's two middle points, which joins them without a gap.
    /// </summary>
    private void Leg(BodySide side, int[] legHole)
    {
        var (thigh, shin, foot) = (side.Of(Bone.LeftThigh), side.Of(Bone.LeftShin), side.Of(Bone.LeftFoot));

        // Here y is a height in the model, not a distance down the limb as in Arm, so it falls
        // from loop to loop.
        int[] Loop(float y, float halfWidth, float halfDepth, float[] weights, float outward = 0, float ahead = 0) =>
            LimbLoop(side, new(halfWidth, halfDepth), 6, around => new(
                around + new Vector3((int)side * (Physique.HipHalfWidth + outward), y, ahead), 0, weights));

        // The step from 0.652 back up to 0.657 is the hem of the shorts, made like the sleeve's.
        // The last loop, at 0.045, ends below the boot's top, which hides it.
        cage.Hang(legHole,
        [
            Loop(0.775f, 0.092f, 0.108f, Follows(thigh, 0.92f), outward: 0.01f),
            Loop(0.672f, 0.089f, 0.099f, Follows(thigh), outward: 0.01f, ahead: 0.004f),
            .. Fine(() => Loop(0.652f, 0.09f, 0.1f, Follows(thigh), outward: 0.01f, ahead: 0.004f)),
            .. Fine(() => Loop(0.657f, 0.081f, 0.091f, Follows(thigh), outward: 0.004f, ahead: 0.006f)),
            Loop(0.575f, 0.071f, 0.078f, Follows(shin, 0.08f), ahead: 0.008f),
            Loop(0.505f, 0.053f, 0.058f, Follows(shin, 0.5f), ahead: 0.012f),
            .. Fine(() => Loop(0.452f, 0.052f, 0.055f, Follows(shin, 0.93f), ahead: -0.002f)),
            Loop(0.365f, 0.067f, 0.077f, Follows(shin), outward: 0.002f, ahead: -0.016f),
            .. Fine(() => Loop(0.25f, 0.045f, 0.052f, Follows(shin), ahead: -0.006f)),
            Loop(0.135f, 0.033f, 0.039f, Follows(foot, 0.1f), ahead: -0.004f),
            Loop(0.045f, 0.032f, 0.046f, Follows(foot, 0.9f)),
        ]);
    }

    /// <summary>Each boot is a tube from heel to toe, flat underneath.</summary>
    private Cage Boots()
    {
        foreach (var side in Enum.GetValues<BodySide>())
        {
            var (foot, toes) = (side.Of(Bone.LeftFoot), side.Of(Bone.LeftToes));
            cage.IsMirrored = side == BodySide.Left;

            // Three points go down the outer side and three come back up the inner; the two at
            // sole height make the flat bottom. At the heel the widest point is 0.3 of the way up,
            // at 0.0272.
            int[] Section(float z, float halfWidth, float top, float[] weights, float sole = -0.004f)
            {
                var waist = float.Lerp(sole, top, 0.3f);
                Vector2[] outline = [new(0.6f, top), new(1.12f, waist), new(1.05f, sole)];
                outline = [.. outline, .. Enumerable.Reverse(outline).Select(place => place with { X = -place.X })];
                return Array.ConvertAll(outline, place =>
                    cage.Add(new(new((int)side * (Physique.HipHalfWidth + place.X * halfWidth), place.Y, z), 0, weights)));
            }

            var heel = Section(-0.074f, 0.031f, 0.1f, Follows(foot));
            cage.Close(heel);
            cage.Hang(heel,
            [
                .. Fine(() => Section(-0.03f, 0.04f, 0.1f, Follows(foot))),
                Section(0.045f, 0.041f, 0.104f, Follows(foot)),
                Section(0.12f, 0.05f, 0.054f, Follows(toes, 0.5f)),
                .. Fine(() => Section(0.18f, 0.041f, 0.047f, Follows(toes))),
                Section(0.208f, 0.024f, 0.034f, Follows(toes), sole: 0.006f),
            ]);
        }

        return cage;
    }

    /// <summary>Points round a hanging limb, starting just outside its front and going on round the outside.</summary>
    private int[] LimbLoop(BodySide side, Vector2 halfSize, int corners, Func<Vector3, SkinPoint> place) =>
    [
        .. Enumerable.Range(0, corners).Select(corner =>
        {
            // The half step puts six corners at 30, 90, 150 degrees and so on, with none dead
            // ahead. Side mirrors x, and LimbAllowance makes up for the shrinking: 1.17 times five
            // sixths is about 0.98.
            var (sin, cos) = MathF.SinCos((corner + 0.5f) / corners * MathF.Tau);
            return cage.Add(place(new Vector3((int)side * sin * halfSize.X, 0, cos * halfSize.Y) * LimbAllowance));
        }),
    ];
}
