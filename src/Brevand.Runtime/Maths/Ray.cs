namespace Brevand.Runtime.Maths;

/// <summary>A half-line. Its direction is a unit vector.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
