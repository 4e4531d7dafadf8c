/*
 * Models a thin stick and a two-by-two chequered cloth in the right hand's own space, and binds
 * both to that hand's bone.
 */
using Brevand.Runtime.Animation;
using Brevand.Runtime.Rendering;

namespace Brevand.Content.Characters.Modelling;

/// <summary>A linesman's chequered flag, held in the right hand and pointing down and ahead.</summary>
internal static class FlagModel
{
    private const float StickLength = 0.52f;
    private const float Check = 0.15f;

    public static Mesh Mesh { get; } = new(mesh =>
    {
        var grip = Matrix4x4.CreateFromQuaternion(Rotations.Euler(-32, 0, 0)) with { Translation = new(-0.022f, -0.11f, 0.01f) };
        // The grip applies first, in the hand's space; swapped, its tilt would turn about the
        // body's origin.
        mesh.Placement = grip * Physique.Skeleton.Modelled.Matrix(Bone.RightHand);
        mesh.Bones = new((float)Bone.RightHand, 0, 0, 0);
        mesh.Color = Rgba.Hex(0x20242C);
        mesh.Tube(Vectors.Up * 0.06f, -Vectors.Up * StickLength, 0.009f, sides: 6);

        // The cloth hangs from the stick in a shallow fold.
        Vector3 Cloth(int along, int across) =>
            new(across == 1 ? 0.03f : 0, (along - 0.25f * across) * Check - StickLength, -across * Check);
        // Row 0 starts at the stick's lower tip, at -0.52, and the next climbs back up it. Each
        // step across drops a quarter check.
        foreach (var (along, across) in ((int, int)[])[(0, 0), (0, 1), (1, 0), (1, 1)])
        {
            mesh.Color = along == across ? Rgba.Hex(0xFFD61F) : Rgba.Hex(0xF0401E);
            mesh.Quad(Cloth(along + 1, across), Cloth(along + 1, across + 1), Cloth(along, across + 1), Cloth(along, across));
        }
    });
}
