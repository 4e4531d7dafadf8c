namespace Brevand.Content.Stadium.Bowl;

/// <summary>
/// One straight slice of the ring of stands, between two lines that run outwards from its front.
/// Left and right are as seen from the pitch.
/// </summary>
internal sealed record BowlSection(int Index, Ray Left, Ray Right)
{
    public const float CornerRadius = 12;

    private const int SideSections = 9;
    private const int EndSections = 6;
    private const int CornerSections = 3;

    /// <summary>Half the length and width between the stands' front walls.</summary>
    public static Vector2 HalfSize => new(PitchDimensions.Length / 2 + 9.5f, PitchDimensions.Width / 2 + 8.5f);

    /// <summary>Clockwise from above, starting with the far side.</summary>
    public static IReadOnlyList<BowlSection> All { get; } = LayOut();

    public Vector3 Outward => Vector3.Normalize(Left.Direction + Right.Direction);

    public bool IsOnCameraSide => Outward.Z < -0.5f;

    public bool HasTunnel => IsOnCameraSide && MathF.Abs(At(0.5f, 0, 0).X - PitchDimensions.Centre.X) < 1;

    /// <summary>The point a share of the way from left to right, some metres back from the front wall, at a height.</summary>
    public Vector3 At(float across, float back, float height) =>
        Vector3.Lerp(Left.At(back), Right.At(back), across) with { Y = height };

    public float WidthAt(float back) => Vector3.Distance(Left.At(back), Right.At(back));

    /// <summary>How far back from the front wall a point lies, and what share of the way from left to right.</summary>
    public (float Back, float Across) Locate(Vector3 point)
    {
        var (outward, spread) = (Outward, (Left.Direction + Right.Direction) / 2);
        var middle = (Left.Origin + Right.Origin) / 2;
        var back = Vector3.Dot((point - middle) with { Y = 0 }, outward) / Vector3.Dot(spread, outward);
        var (left, right) = (Left.At(back), Right.At(back));
        var across = Vector3.Dot((point - left) with { Y = 0 }, right - left) / Vector3.DistanceSquared(left, right);
        return (back, across);
    }

    private static BowlSection[] LayOut()
    {
        var core = new Vector3(HalfSize.X - CornerRadius, 0, HalfSize.Y - CornerRadius);
        Vector3[] corners = [new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1), new(-1, 0, -1)];
        List<Ray> edges = [];
        for (var side = 0; side < corners.Length; side++)
        {
            var (from, to) = (corners[side] * core, corners[(side + 1) % corners.Length] * core);
            var straights = side % 2 == 0 ? SideSections : EndSections;
            for (var i = 0; i < straights; i++)
                edges.Add(Edge(Vector3.Lerp(from, to, (float)i / straights), side * 90));
            for (var i = 0; i < CornerSections; i++)
                edges.Add(Edge(to, side * 90 + i * 90f / CornerSections));
        }

        return [.. edges.Select((left, i) => new BowlSection(i, left, edges[(i + 1) % edges.Count]))];
    }

    private static Ray Edge(Vector3 pivot, float yaw)
    {
        var outward = Rotations.Yaw(yaw).Forward();
        return new Ray(PitchDimensions.Centre + pivot + outward * CornerRadius, outward);
    }
}
