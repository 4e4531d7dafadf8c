namespace Brevand.Runtime.Physics;

/// <summary>An axis-aligned box, the cheap first test of whether two things can touch.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public static Extent OfSweep(Vector3 from, Vector3 to, float radius) =>
        new(Vector3.Min(from, to) - new Vector3(radius), Vector3.Max(from, to) + new Vector3(radius));

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Overlaps(in Extent other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;
}
