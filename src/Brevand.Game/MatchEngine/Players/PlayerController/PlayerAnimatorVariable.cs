namespace Brevand.MatchEngine.Players.PlayerController;

/// <summary>
/// The parameters of a footballer's motion graph, each named like its member. The first four are floats; IsHoldingBall,
/// ThrowInIdle and IsHappy are bools; the rest are triggers. Kicks come in pairs, one for each foot.
/// </summary>
public enum PlayerAnimatorVariable
{
    Horizontal,
    Vertical,
    MoveSpeed,
    Agility,
    IsHoldingBall,
    Pass_R,
    LongBall_R,
    Shoot_R,
    Shoot_L,
    Tackling,
    Tackled,
    ThrowInIdle,
    IsHappy,
    Struggle,
    Header_R,
    Volley_R,
    Spin,
    GroundHeader_R,
    Throw_R,
    GKJumpLeft,
    GKJumpRight,
    GKMiss,
    GKBallSave_Low,
    GKDegage_R,
    Pass_L,
    LongBall_L,
    Header_L,
    GroundHeader_L,
    Volley_L,
    Throw_L,
    GKDegage_L,
    ParameterCount,
}
