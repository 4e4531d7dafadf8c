using Brevand.Runtime.Animation;

namespace Brevand.MatchEngine.Graphics;

/// <summary>Turns a footballer's head toward what he watches, as far as a neck goes.</summary>
public sealed class HeadLook : Component
{
    private const float FORWARD_DIST = 2;
    private const float LERPSPEED = 10;
    private const float MaxTurnDegrees = 40;

    public required Rig animator { get; init; }

    /// <summary>The point in the world that the head is turned to.</summary>
    public Vector3 target { get; private set; }

    public float weight { get; private set; }

    public void SetTarget(float deltaTime, Vector3 targetWorldPosition, float wantedWeight)
    {
        // The head's resting place is near enough, and spares posing every player on every frame.
        var head = Transform.Position + Vectors.Up * (animator.Skeleton.RestPosition(Bone.Head).Y * Transform.Scale.Y);
        var forward = Transform.Forward;
        var angle = Vectors.SignedAngle(forward, (targetWorldPosition - head).Flat());
        var direction = Rotations.Yaw(Scalar.Clamp(angle, -MaxTurnDegrees, MaxTurnDegrees)).Rotate(forward);

        weight = Scalar.Lerp(weight, wantedWeight, deltaTime);
        target = Vectors.Lerp(target, head + direction * FORWARD_DIST, deltaTime * LERPSPEED);
        animator.SetLook(target, weight);
    }
}
