namespace Brevand.Runtime.Physics;

/// <summary>
/// The bodies and colliders of the running game. They are few, so they lie in plain lists in the order in which they were
/// enabled; that order alone decides ties, and so a scene plays the same whatever ran before it.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>The share of an overlap between two bodies that one step undoes.</summary>
    private const float SeparationRate = 0.8f;

    private readonly List<Body> bodies = [];
    private readonly List<BallBody> balls = [];
    private readonly List<Collider> solids = [];
    private readonly List<Collider> triggers = [];
    private readonly ContactLog log = new();

    public Vector3 Gravity { get; } = new(0f, -9.81f, 0f);

    /// <summary>Moves everything on by one physics step, then reports contacts and triggers.</summary>
    internal void Step(float seconds)
    {
        foreach (var body in bodies)
        {
            body.Accelerate(Gravity, seconds);
            if (body is not BallBody && body.IsMovable && body.Velocity != Vector3.Zero) body.Position += body.Velocity * seconds;
        }

        foreach (var solid in solids) solid.FollowTransform();
        foreach (var trigger in triggers) trigger.FollowTransform();

        SeparateBodies();
        foreach (var ball in balls)
        {
            if (ball.IsMovable) Fly(ball, seconds);
        }

        log.Report();
    }

    /// <summary>Poses the balls for a frame that falls this share of a step after the last physics step.</summary>
    internal void Interpolate(float share)
    {
        foreach (var ball in balls) ball.Interpolate(share);
    }

    internal void Add(Collider collider) => (collider.IsTrigger ? triggers : solids).Add(collider);

    internal void Remove(Collider collider) => (collider.IsTrigger ? triggers : solids).Remove(collider);

    internal void Add(Body body)
    {
        bodies.Add(body);
        if (body is BallBody ball) balls.Add(ball);
    }

    internal void Remove(Body body)
    {
        bodies.Remove(body);
        if (body is BallBody ball) balls.Remove(ball);
    }

    private static bool IsPushable(Collider collider) => collider.Body is { IsMovable: true } and not BallBody;

    private void SeparateBodies()
    {
        for (var i = 0; i < solids.Count; i++)
        {
            var self = solids[i];
            if (!IsPushable(self)) continue;

            // Merely standing on the ground is no overlap, and so costs nothing.
            var reach = self.Bounds.Grown(-Shape.Skin);
            for (var j = 0; j < solids.Count; j++)
            {
                var other = solids[j];
                if (!reach.Overlaps(other.Bounds) || other.Body is BallBody || (j <= i && IsPushable(other))) continue;
                if (self.CollidesWith(other)) Separate(self, self.Body!, other);
            }
        }
    }

    /// <summary>Pushes two overlapping colliders apart; the lighter body gives way more.</summary>
    private void Separate(Collider self, Body body, Collider other)
    {
        if (!self.Shape.Overlaps(other.Shape, out var point, out var normal, out var depth)) return;

        log.Touch(self, Impact.Resolve(self, body, other, point, normal));
        var otherBody = IsPushable(other) ? other.Body : null;
        var push = normal * (depth * SeparationRate / (1f / body.Mass + (1f / otherBody?.Mass ?? 0f)));
        body.Position += push * body.Freedom / body.Mass;
        self.FollowTransform();
        if (otherBody is null) return;

        otherBody.Position -= push * otherBody.Freedom / otherBody.Mass;
        other.FollowTransform();
    }
}
