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

    /// <summary>The states that meet the ball in the air. During them it goes to the brow or the raised boot.</summary>
    public required string[] AerialStates { get; init; }

    public Vector3 GetPosition(Situation situation) =>
        situation == Situation.Normal && !AerialStates.Contains(Rig.StateName()) ? Dribble.BallPosition : Rig.PropPosition;

    public Quaternion GetRotation(Situation situation) =>
        situation == Situation.Normal ? Dribble.BallRotation : Rig.BoneRotation(Bone.Chest);
}
