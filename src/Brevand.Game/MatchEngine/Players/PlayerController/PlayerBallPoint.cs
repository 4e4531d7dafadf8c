using Brevand.Runtime.Animation;

namespace Brevand.MatchEngine.Players.PlayerController;

/// <summary>Where a footballer keeps the ball: between his hands, wherever the motion takes them, or at his feet.</summary>
public sealed class PlayerBallPoint : Component
{
    public enum Situation
    {
        GK,
        ThrowIn,
        Normal,
    }

    public required Rig Rig { get; init; }

    public required BallDribble Dribble { get; init; }

    public Vector3 GetPosition(Situation situation) => situation == Situation.Normal ? Dribble.BallPosition : Rig.PropPosition;

    public Quaternion GetRotation(Situation situation) =>
        situation == Situation.Normal ? Dribble.BallRotation : Rig.BoneRotation(Bone.Chest);
}
