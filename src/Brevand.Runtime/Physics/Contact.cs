namespace Brevand.Runtime.Physics;

/// <summary>One physics step's touch between two colliders, as one of them feels it.</summary>
/// <param name="Other">The collider that was touched.</param>
/// <param name="Point">Where they touch, in world space.</param>
/// <param name="Normal">The unit direction away from <paramref name="Other"/>.</param>
/// <param name="Impulse">The momentum received, in newton seconds.</param>
/// <param name="RelativeVelocity">The velocity against <paramref name="Other"/> just before the touch.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 Impulse, Vector3 RelativeVelocity)
{
    internal Contact AsFeltByOther(Collider self) => new(self, Point, -Normal, -Impulse, -RelativeVelocity);
}
