/*
 * Builds a ribbon afresh for each eye position, with two vertices at each point, set apart at
 * right angles to both the line and the line of sight. Width and colour change evenly by point
 * index, not by distance.
 */
namespace Brevand.Runtime.Rendering;

/// <summary>A ribbon through points of the world that always faces the camera. Its u runs from start to end.</summary>
public class LineRenderer : GeneratedRenderer
{
    public List<Vector3> Points { get; } = [];

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Rgba StartColor { get; set; } = Rgba.White;

    public Rgba EndColor { get; set; } = Rgba.White;

    public override void Generate(MeshBuilder mesh, Transform eye)
    {
        // A single point has no direction, and would make the division by last 0 / 0.
        var last = Points.Count - 1;
        if (last < 1)
            return;

        var first = mesh.VertexCount;
        for (var i = 0; i <= last; i++)
        {
            var along = (float)i / last;
            var heading = Points[Math.Min(i + 1, last)] - Points[Math.Max(i - 1, 0)];
            var across = Vector3.Cross(heading, Points[i] - eye.Position);
            var halfWidth = float.Lerp(StartWidth, EndWidth, along) / 2;
            // The floor avoids dividing by zero where the line runs straight at the eye; the
            // ribbon narrows to nothing there.
            across *= halfWidth / MathF.Max(across.Length(), 1e-12f);

            mesh.Color = Rgba.Lerp(StartColor, EndColor, along);
            mesh.Add(Points[i] - across, default, new Vector2(along, 0));
            mesh.Add(Points[i] + across, default, new Vector2(along, 1));
        }

        mesh.Grid(first, 1, last);
    }
}
