namespace Brevand.MatchEngine.Input;

/// <summary>What the user must do before the match can go on.</summary>
public enum UserCue
{
    None,
    KickOff,
    ThrowIn,
    Corner,
    GoalKick,

    /// <summary>The other side's keeper holds the ball until the user's player has left him.</summary>
    BackOff,
}
