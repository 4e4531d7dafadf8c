/*
 * Builds one mesh with the pitch's lines, and the material to draw it with. Lines, arcs and spots
 * are planned in two dimensions, x and z on the ground, and all go through Strip, which samples a
 * path at even shares and lays a pair of vertices at each. One half of the pitch is described from
 * the goal line at x = 0 and added twice.
 */
using Brevand.Runtime.Rendering;
using static Brevand.Content.Stadium.PitchDimensions;

namespace Brevand.Content.Stadium.Pitch;

/// <summary>
/// The white lines, as strips of no width that their shader widens to just over the line, or to a pixel or two when the
/// line is thinner than that. So they stay whole and smooth at every distance, with or without anti-aliasing.
/// </summary>
internal static class Markings
{
    private const float LineWidth = 0.12f;
    private const float LongestPiece = 3;
    private const float DegreesAPiece = 5;
    private const int UnderShadowsAndMarkers = -100;

    public static Material Material { get; } = new(new Shader("Markings"))
    {
        Color = Rgba.Hex(0xF2F6EE, 0.92f),
        Blending = Blending.Alpha,
        TwoSided = true,
        Order = UnderShadowsAndMarkers,
    };

    public static Mesh Mesh { get; } = new(mesh =>
    {
        Line(mesh, new(Length / 2, 0), new(Length / 2, Width));
        Arc(mesh, new(Length / 2, Width / 2), CentreCircleRadius, 0, 360);
        Spot(mesh, new(Length / 2, Width / 2));
        AddHalf(mesh);
        // Applies to what is added from here on, so the halfway line and the centre circle must
        // come before it. The half turn takes (x, z) to (Length - x, Width - z).
        mesh.Placement = Matrix4x4.CreateRotationY(MathF.PI, Centre);
        AddHalf(mesh);
    });

    private static void AddHalf(MeshBuilder mesh)
    {
        // Only the touchline at z = 0. The half turn makes it the one at z = Width.
        Line(mesh, new(0, 0), new(Length, 0));
        Line(mesh, new(0, 0), new(0, Width));
        Area(mesh, PenaltyAreaDepth, PenaltyAreaWidth);
        Area(mesh, GoalAreaDepth, GoalAreaWidth);

        var spot = new Vector2(PenaltySpotDistance, Width / 2);
        // The angle at which the arc meets the edge of the penalty area. With a depth of 16.5, a
        // spot at 11 and a radius of 9.15 it is acos(5.5 / 9.15), about 53 degrees to each side.
        var arc = float.RadiansToDegrees(MathF.Acos((PenaltyAreaDepth - PenaltySpotDistance) / CentreCircleRadius));
        Spot(mesh, spot);
        Arc(mesh, spot, CentreCircleRadius, -arc, arc);
        Arc(mesh, new(0, 0), CornerArcRadius, 0, 90);
        Arc(mesh, new(0, Width), CornerArcRadius, -90, 0);
    }

    /// <summary>
    /// Three sides only, as the goal line closes the fourth.
    /// </summary>
    private static void Area(MeshBuilder mesh, float depth, float width)
    {
        var (near, far) = ((Width - width) / 2, (Width + width) / 2);
        Line(mesh, new(0, near), new(depth, near));
        Line(mesh, new(depth, near), new(depth, far));
        Line(mesh, new(0, far), new(depth, far));
    }

    /// <summary>
    /// A ring of radius 0.06 that is widened by 0.06 to each side reaches its own centre, and so
    /// becomes a full disc 0.12 in radius.
    /// </summary>
    private static void Spot(MeshBuilder mesh, Vector2 centre) => Arc(mesh, centre, LineWidth / 2, 0, 360);

    private static void Line(MeshBuilder mesh, Vector2 from, Vector2 to)
    {
        var along = Vector2.Normalize(to - from);
        // Half a line's width is added at both ends, so that lines meeting at a right angle fill
        // their corner. The two points must differ, or there is no direction to normalize.
        var corner = along * LineWidth / 2;
        Strip(mesh, (int)MathF.Ceiling(Vector2.Distance(from, to) / LongestPiece),
            share => (Vector2.Lerp(from - corner, to + corner, share), new Vector2(along.Y, -along.X)));
    }

    /// <summary>
    /// A full circle gets 72 pieces and a corner arc 18. The end must be greater than the start, or
    /// there would be no pieces.
    /// </summary>
    private static void Arc(MeshBuilder mesh, Vector2 centre, float radius, float fromDegrees, float toDegrees) =>
        Strip(mesh, (int)MathF.Ceiling((toDegrees - fromDegrees) / DegreesAPiece), share =>
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, share) / 180);
            return (centre + new Vector2(cos, sin) * radius, new Vector2(cos, sin));
        });

    /// <summary>A vertex's normal points across the line, and its u says to which side it belongs.</summary>
    private static void Strip(MeshBuilder mesh, int pieces, Func<float, (Vector2 Point, Vector2 Across)> at)
    {
        var first = mesh.VertexCount;
        for (var piece = 0; piece <= pieces; piece++)
        {
            var (point, across) = at((float)piece / pieces);
            // Both vertices share the point and the normal, so the strip has no width until the
            // shader moves them apart.
            foreach (var side in (int[])[-1, 1])
                mesh.Add(new(point.X, 0, point.Y), new(across.X, 0, across.Y), new(side, LineWidth / 2));
        }

        mesh.Grid(first, 1, pieces);
    }
}
