namespace Brevand.Runtime.Physics;

/// <summary>The exchange of momentum when a body meets a collider.</summary>
internal static class Impact
{
    /// <summary>Slower impacts, in metres a second, do not bounce, so that a ball comes to rest.</summary>
    private const float SlowestBounce = 1f;

    /// <summary>
    /// Stops the collider's body closing on the other along the normal, and returns the contact as it feels it.
    /// </summary>
    public static Contact Resolve(Collider self, Body body, Collider other, Vector3 point, Vector3 normal)
    {
        var otherBody = other.Body is { IsMovable: true } ? other.Body : null;
        var relative = body.Velocity - (otherBody?.Velocity ?? Vector3.Zero);
        var closing = -Vector3.Dot(relative, normal);
        var yield = body.YieldAlong(normal) + (otherBody?.YieldAlong(normal) ?? 0f);
        if (closing <= 0f || yield <= 0f) return new Contact(other, point, normal, Vector3.Zero, relative);

        var (friction, bounciness) = self.Material.Against(other.Material);
        var push = closing * (closing < SlowestBounce ? 1f : 1f + bounciness) / yield;
        var impulse = normal * push;
        if (body is BallBody ball) impulse += Grip(ball, self.Shape.Radius, relative, normal, friction * push);

        body.AddImpulse(impulse);
        otherBody?.AddImpulse(-impulse);
        return new Contact(other, point, normal, impulse, relative);
    }

    /// <summary>Friction trades a ball's sliding for spin until it rolls; returns the impulse along the surface.</summary>
    private static Vector3 Grip(BallBody ball, float radius, Vector3 relative, Vector3 normal, float strongestImpulse)
    {
        var atSurface = relative - Vector3.Cross(ball.Spin, normal) * radius;
        var slip = atSurface - normal * Vector3.Dot(atSurface, normal);
        var toRoll = -slip * (ball.Mass * ball.Inertia / (1f + ball.Inertia));
        var needed = toRoll.Length();
        var share = needed > strongestImpulse ? strongestImpulse / needed : 1f;
        ball.Spin += Vector3.Cross(normal, slip) * (share / ((1f + ball.Inertia) * radius));
        return toRoll * share;
    }
}
