namespace Brevand.Utilities;

/// <summary>A segment on the ground plane. Only x and z take part in the geometry.</summary>
public readonly record struct LineSegment2f(Vector3 From, Vector3 To)
{
    public Vector3 Delta => (To - From).Flat();

    public static float Fake2DCross(Vector3 a, Vector3 b) => a.X * b.Z - a.Z * b.X;

    /// <summary>
    /// Whether the segments meet, end points included. <paramref name="t"/> and <paramref name="u"/> say how far along
    /// this one and the other their lines cross; for parallel lines they are not numbers.
    /// </summary>
    public bool TryIntersect(LineSegment2f other, out Vector3 intersectionPoint, out float t, out float u)
    {
        var determinant = Fake2DCross(Delta, other.Delta);
        var offset = other.From - From;
        t = determinant == 0 ? float.NaN : Fake2DCross(offset, other.Delta) / determinant;
        u = determinant == 0 ? float.NaN : Fake2DCross(offset, Delta) / determinant;

        var meet = t is >= 0 and <= 1 && u is >= 0 and <= 1;
        intersectionPoint = meet ? From + Delta * t : Vector3.Zero;
        return meet;
    }
}
