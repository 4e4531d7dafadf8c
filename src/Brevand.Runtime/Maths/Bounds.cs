namespace Brevand.Runtime.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, so that including a point gives exactly that point.</summary>
    public static Bounds Empty { get; } = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>Holds a sphere all the way from one point to another.</summary>
    public static Bounds OfSweep(Vector3 from, Vector3 to, float radius) =>
        new Bounds(Vector3.Min(from, to), Vector3.Max(from, to)).Grown(radius);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    // Height comes last: on a ground plane it seldom tells two boxes apart.
    public bool Overlaps(in Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X
        && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z
        && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>The box along the new axes that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Size;
        var reach = Vector3.Abs(matrix.X.AsVector3()) * size.X
            + Vector3.Abs(matrix.Y.AsVector3()) * size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * size.Z;
        return Around(Vector3.Transform(Centre, matrix), reach);
    }
}
