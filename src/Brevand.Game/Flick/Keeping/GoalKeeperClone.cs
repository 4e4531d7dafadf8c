using Brevand.Runtime.Animation;

namespace Brevand.Flick.Keeping;

/// <summary>
/// The keeper's unseen twin. He holds the dive for the ball's present line at full stretch, to measure its reach.
/// </summary>
public sealed class GoalKeeperClone : SharedComponent<GoalKeeperClone>
{
    public required Rig Animator { get; init; }

    public Bone _pointLeft { get; init; } = Bone.LeftHand;

    public Bone _pointRight { get; init; } = Bone.RightHand;

    public float nearDistanceLeft => ReachOf(_pointLeft);

    public float nearDistanceRight => ReachOf(_pointRight);

    private float ReachOf(Bone point) => MathF.Abs(Animator.BonePosition(point).X - Transform.Position.X);
}
