/*
 * Carries a ball through one physics step by sweeping it from impact to impact, so that a fast one
 * cannot skip a thin collider. Fly first pushes the ball clear of the solids it overlaps, then
 * repeats: find the first obstacle, enter the triggers on the way there, advance, bounce. Step
 * must have moved the bodies and refreshed the colliders beforehand, since the bounds are read
 * here as they stand. Touches and trigger entries gather in the log, which Step reports after the
 * last ball.
 */
namespace Brevand.Runtime.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// After this many bounces the ball stays at its last impact and the rest of its travel is
    /// dropped, which bounds the work in a tight corner.
    /// </summary>
    private const int MostImpactsInAStep = 8;

    /// <summary>A surface whose normal points up at least this much is ground to roll on.</summary>
    private const float LeastGroundUpness = 0.7f;

    private void Fly(BallBody ball, float seconds)
    {
        if (ball.Sphere is not { IsInWorld: true } sphere)
        {
            ball.Arrive(ball.Position + ball.Velocity * seconds, seconds);
            return;
        }

        var position = GetClear(ball, sphere, ball.Position);
        var secondsLeft = seconds;
        var isOnGround = false;
        for (var impacts = 0; impacts < MostImpactsInAStep; impacts++)
        {
            var travel = ball.Velocity * secondsLeft;
            var obstacle = FirstObstacle(sphere, position, travel, out var share, out var normal);
            // Triggers are tested only as far as the obstacle, so none behind a wall is entered.
            PassTriggers(sphere, position, travel * share, seconds - secondsLeft, secondsLeft * share);
            position += travel * share;
            if (obstacle is null) break;

            // The share is of the time that was left, not of the step: with 0.02 s left, a hit at
            // 0.25 leaves 0.015 s for the next leg.
            secondsLeft *= 1f - share;
            isOnGround |= normal.Y >= LeastGroundUpness;
            Bounce(ball, sphere, obstacle, position, normal);
        }

        // Applied once for the whole step, however many times the ball met the ground.
        if (isOnGround) ResistRolling(ball, seconds);
        ball.Arrive(position, seconds);
    }

    /// <summary>Moves the ball out of whatever walked into it. Fixed colliders come last: it never stays in the ground.</summary>
    private Vector3 GetClear(BallBody ball, SphereCollider sphere, Vector3 position)
    {
        position = GetClear(ball, sphere, position, ofBodies: true);
        return GetClear(ball, sphere, position, ofBodies: false);
    }

    private Vector3 GetClear(BallBody ball, SphereCollider sphere, Vector3 position, bool ofBodies)
    {
        var radius = sphere.Shape.Radius;
        var reach = Bounds.OfSweep(position, position, radius);
        foreach (var other in solids)
        {
            if ((other.Body is not null) != ofBodies || !reach.Overlaps(other.Bounds) || !sphere.CollidesWith(other)) continue;

            var depth = radius - other.Shape.DistanceTo(position, out var normal);
            if (depth <= 0f) continue;

            position += NeverUnderfoot(other, normal) * depth;
            Bounce(ball, sphere, other, position, normal);
        }

        return position;
    }

    private Collider? FirstObstacle(SphereCollider sphere, Vector3 from, Vector3 travel, out float share, out Vector3 normal)
    {
        Collider? first = null;
        (share, normal) = (1f, Vector3.Zero);
        // A sweep already counts as touching within Skin, so the box is padded by it to keep such
        // colliders in.
        var path = Bounds.OfSweep(from, from + travel, sphere.Shape.Radius + Shape.Skin);
        foreach (var other in solids)
        {
            if (!path.Overlaps(other.Bounds) || !sphere.CollidesWith(other)) continue;
            // The levelled push may leave the ball still closing along the true normal, and the
            // sweep would then find this body again and use up the impacts.
            if (IsStanding(other) && log.HasTouched(sphere, other)) continue;
            // On a tie the collider enabled earlier stays first.
            if (!other.Shape.Sweep(from, travel, sphere.Shape.Radius, out var at, out var away) || at >= share) continue;

            (first, share, normal) = (other, at, away);
        }

        return first;
    }

    private void PassTriggers(SphereCollider sphere, Vector3 from, Vector3 travel, float startsAt, float lasts)
    {
        var radius = sphere.Shape.Radius;
        var path = Bounds.OfSweep(from, from + travel, radius);
        foreach (var trigger in triggers)
        {
            if (!path.Overlaps(trigger.Bounds) || !sphere.CollidesWith(trigger)) continue;

            var share = 0f;
            // The overlap test comes first because a sweep misses a ball that rests inside or is
            // leaving; share then stays 0, the start of this leg.
            if (trigger.Shape.DistanceTo(from, out _) <= radius || trigger.Shape.Sweep(from, travel, radius, out share, out _))
            {
                log.Enter(sphere, trigger, startsAt + lasts * share);
            }
        }
    }

    private void Bounce(BallBody ball, SphereCollider sphere, Collider other, Vector3 position, Vector3 normal)
    {
        // The contact point follows the true normal, while the impulse takes the levelled one.
        var point = position - normal * sphere.Shape.Radius;
        log.Touch(sphere, Impact.Resolve(sphere, ball, other, point, NeverUnderfoot(other, normal)));
    }

    private static bool IsStanding(Collider collider) => collider.Body is { } body && (body.Frozen & Axes.Y) != 0;

    /// <summary>The round foot of a standing capsule would wedge the ball into the ground; it pushes level instead.</summary>
    private static Vector3 NeverUnderfoot(Collider other, Vector3 normal)
    {
        if (normal.Y >= 0f || !IsStanding(other)) return normal;

        var level = normal with { Y = 0f };
        // A normal straight down has no level part to normalize, so a fixed direction stands in.
        return level.LengthSquared() > 0f ? Vector3.Normalize(level) : Vector3.UnitX;
    }

    private static void ResistRolling(BallBody ball, float seconds)
    {
        var roll = ball.Velocity with { Y = 0f };
        var speed = roll.Length();
        var loss = ball.RollingResistance * seconds;
        // At 2 m/s a loss of 0.5 keeps 0.75 of both roll and spin; a speed no greater than the
        // loss becomes zero.
        var kept = speed > loss ? 1f - loss / speed : 0f;
        ball.Velocity = (roll * kept) with { Y = ball.Velocity.Y };
        ball.Spin *= kept;
    }
}
