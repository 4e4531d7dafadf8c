using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.AIManager;

/// <summary>An opinion from who has the ball right now. The computer's manager does not ask for it.</summary>
public sealed class BallStatusConsidering(AIManagerHandler handler) : IManagerBehaviour
{
    public float GetOffensiveness() => MatchManager.GetTeamEvent(handler.gameTeam) switch
    {
        TeamBehaviour.Defending => 0f,
        TeamBehaviour.Attacking => 0.5f,
        TeamBehaviour.BallChasing => 0.2f,
        _ => 0.3f,
    };
}
