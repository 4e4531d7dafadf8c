namespace Brevand.Runtime.Maths;

/// <summary>A half-line. Its direction is a unit vector.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray's whole line, ahead or behind, meets a plane; null when it runs along the plane.</summary>
    public Vector3? LineMeetsPlane(Vector3 pointOnPlane, Vector3 normal) =>
        Vector3.Dot(Direction, normal) is var approach and not 0
            ? At(Vector3.Dot(pointOnPlane - Origin, normal) / approach)
            : null;
}
