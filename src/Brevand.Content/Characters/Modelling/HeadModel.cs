using Brevand.Runtime.Animation;
using Brevand.Runtime.Rendering;

namespace Brevand.Content.Characters.Modelling;

/// <summary>A head sculpted from blended lumps, like clay, and wrapped in a grid that is finest over the face.</summary>
internal static class HeadModel
{
    private const int SearchSteps = 14;

    /// <summary>Between the ears, at the level of the eyes.</summary>
    public static Vector3 Centre { get; } = new(0, 1.688f, 0.004f);

    public static void WriteTo(MeshBuilder mesh, Detail detail)
    {
        var (columns, rows) = detail switch { Detail.Far => (8, 5), Detail.Near => (26, 19), _ => (64, 56) };
        var hasFeatures = detail != Detail.Far;
        BindTo(mesh);
        mesh.Extra = new((float)BodyPart.Head, 0, 0, 0);

        var first = mesh.VertexCount;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (across, down) = (2f * column / columns - 1, (float)row / rows);
                var direction = hasFeatures
                    ? Direction(180 * across * (0.3f + 0.7f * across * across), 180 * down + 15 * Crowding(down))
                    : Direction(180 * across, 180 * down);
                var point = Surface(direction, hasFeatures);
                var normal = Normal(point, hasFeatures, blur: detail == Detail.Portrait ? 0.002f : 0.007f);
                mesh.Add(Centre + point * Allowance(detail), normal);
            }
        }

        Weave(mesh, first, columns, rows);
        if (hasFeatures)
            Ears(mesh, detail == Detail.Near ? 6 : 16);
    }

    /// <summary>The few flat faces of a far head cut inside its curves, so it is built larger to look the same.</summary>
    public static float Allowance(Detail detail) => detail == Detail.Far ? 1.1f : 1;

    /// <summary>Makes whatever is added next move with the head.</summary>
    public static void BindTo(MeshBuilder mesh) =>
        (mesh.Bones, mesh.BoneWeights) = (new((float)Bone.Head, 0, 0, 0), Vector4.UnitX);

    /// <summary>Degrees round from the nose toward the right ear, and down from the crown.</summary>
    public static Vector3 Direction(float round, float down) => Rotations.Euler(down - 90, round, 0).Forward();

    /// <summary>Where a direction from the centre leaves the head.</summary>
    public static Vector3 Surface(Vector3 direction, bool hasFeatures = false)
    {
        var (inside, outside) = (0f, 0.2f);
        for (var step = 0; step < SearchSteps; step++)
        {
            var middle = (inside + outside) / 2;
            (inside, outside) = Distance(direction * middle, hasFeatures) < 0 ? (middle, outside) : (inside, middle);
        }

        return direction * outside;
    }

    /// <summary>Joins rows of vertices that run round toward the right, from the crown down.</summary>
    public static void Weave(MeshBuilder mesh, int first, int columns, int rows)
    {
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var top = first + cell + cell / columns;
            var bottom = top + columns + 1;

            // The diagonals mirror each other about the nose, or the face would look lopsided.
            if (cell % columns < columns / 2)
                mesh.Quad(bottom, bottom + 1, top + 1, top);
            else
                mesh.Quad(top, bottom, bottom + 1, top + 1);
        }
    }

    // Shifts rows away from the crown, which hair covers, and gathers them between brow and chin.
    private static float Crowding(float down) => MathF.Sin(down * MathF.Tau) + 1.1f * MathF.Sin(down * MathF.PI);

    private static float Distance(Vector3 point, bool hasFeatures)
    {
        var p = point with { X = Math.Abs(point.X) };
        var skull = Lump(p, new(0, 0.024f, -0.01f), new(0.079f, 0.092f, 0.099f));
        skull = Join(skull, Lump(p, new(0, -0.036f, 0.018f), new(0.064f, 0.074f, 0.071f)), 0.02f);
        skull = Join(skull, Lump(p, new(0.029f, -0.07f, 0.014f), new(0.031f, 0.031f, 0.046f)), 0.02f);
        skull = Join(skull, Lump(p, new(0, -0.1f, 0.058f), new(0.03f, 0.021f, 0.027f)), 0.025f);
        if (!hasFeatures)
            return skull;

        var face = Join(skull, Lump(p, new(0.024f, 0.021f, 0.07f), new(0.033f, 0.011f, 0.019f)), 0.014f);
        face = Join(face, Lump(p, new(0.038f, -0.028f, 0.05f), new(0.022f, 0.022f, 0.022f)), 0.012f);
        face = -Join(-face, Lump(p, new(0.033f, 0, 0.1f), new(0.023f, 0.013f, 0.018f)), 0.014f);
        face = Join(face, Lump(p, new(0, -0.066f, 0.072f), new(0.026f, 0.016f, 0.015f)), 0.012f);

        var alongNose = Scalar.InverseLerp(0.008f, -0.033f, p.Y);
        var bridge = Vector3.Lerp(new(0, 0.008f, 0.083f), new(0, -0.033f, 0.1f), alongNose);
        face = Join(face, Vector3.Distance(p, bridge) - float.Lerp(0.006f, 0.0098f, alongNose), 0.01f);
        return Join(face, Lump(p, new(0.01f, -0.037f, 0.091f), new(0.009f, 0.007f, 0.009f)), 0.005f);
    }

    private static Vector3 Normal(Vector3 point, bool hasFeatures, float blur)
    {
        float Slope(Vector3 axis) => Distance(point + axis * blur, hasFeatures) - Distance(point - axis * blur, hasFeatures);
        return new(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ));
    }

    /// <summary>Roughly the distance to an ellipsoid.</summary>
    private static float Lump(Vector3 point, Vector3 centre, Vector3 radii)
    {
        var scaled = (point - centre) / radii;
        var reach = scaled.Length();
        return reach * (reach - 1) / Math.Max((scaled / radii).Length(), 1e-6f);
    }

    /// <summary>The nearer of two shapes, with a fillet where they meet.</summary>
    private static float Join(float a, float b, float fillet)
    {
        var overlap = Math.Max(fillet - Math.Abs(a - b), 0) / fillet;
        return Math.Min(a, b) - overlap * overlap * fillet / 4;
    }

    private static void Ears(MeshBuilder mesh, int sides)
    {
        foreach (var side in (int[])[-1, 1])
        {
            mesh.Placement = Matrix4x4.CreateFromQuaternion(Rotations.Euler(-12, -24 * side, -12 * side))
                with
            { Translation = Centre + new Vector3(0.077f * side, -0.012f, -0.008f) };
            mesh.Ellipsoid(Vector3.Zero, new(0.008f, 0.029f, 0.018f), sides);
        }

        mesh.Placement = Matrix4x4.Identity;
    }
}
