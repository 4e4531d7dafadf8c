namespace Brevand.Runtime.Rendering;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, so that including a point gives exactly that point.</summary>
    public static Bounds Empty { get; } = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public bool IsEmpty => Min.X > Max.X;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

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
