namespace Brevand.MatchEngine.Teams;

/// <summary>The situation of a side, which chooses the shape its tactics give it.</summary>
public enum TeamBehaviour
{
    Defending = 0,
    Attacking = 1,
    BallChasing = 2,
    WaitingForTeamGK = 3,
    WaitingForOpponentGK = 4,
    TeamThrowIn = 5,
    OpponentThrowIn = 6,

    /// <summary>The number of situations; never a situation itself.</summary>
    ParameterCount = 7,
}
