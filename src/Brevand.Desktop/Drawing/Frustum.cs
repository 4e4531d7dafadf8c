/*
 * Tests boxes against the six planes of a view, read from the view-projection matrix.
 */
namespace Brevand.Desktop.Drawing;

/// <summary>The space that a view and projection put in the picture.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    public bool Touches(in Bounds box) =>
        Reaches(box, columns.W + columns.X) && Reaches(box, columns.W - columns.X)
        && Reaches(box, columns.W + columns.Y) && Reaches(box, columns.W - columns.Y)
        && Reaches(box, columns.Z) && Reaches(box, columns.W - columns.Z);

    /// <summary>
    /// Checks the box corner furthest along the plane's normal; if even that lies behind, the whole
    /// box does. Boxes near a frustum corner may pass while out of sight.
    /// </summary>
    private static bool Reaches(in Bounds box, Vector4 plane)
    {
        var normal = plane.AsVector3();
        return Vector3.Dot(normal, box.Centre) + Vector3.Dot(Vector3.Abs(normal), box.Size / 2) + plane.W >= 0;
    }
}
