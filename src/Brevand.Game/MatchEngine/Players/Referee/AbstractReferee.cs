using Brevand.MatchEngine.Players.Behaviours;
using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Rendering;

namespace Brevand.MatchEngine.Players.Referee;

/// <summary>A match official. He follows play without touching anyone; the match blows his whistle for him.</summary>
public abstract class AbstractReferee(MatchPlayer matchPlayer, GameTeam? gameTeam, Material kitMaterial)
    : PlayerBase(gameTeam, matchPlayer, kitMaterial)
{
    public sealed override void Behave(bool isInputControlled, TickContext context)
    {
    }

    /// <param name="homeTeamOffSideLine">The x of the line that the home side's attackers must respect.</param>
    /// <param name="awayTeamOffSideLine">The same for the away side.</param>
    public void RefereeBehave(
        int fieldEndX, int fieldEndY, MatchStatus matchStatus, float deltaTime,
        float homeTeamOffSideLine, float awayTeamOffSideLine, Ball ball)
    {
        if (IsLedOut)
            return;

        ProcessMovement(Clock.Time, deltaTime);
        if (matchStatus.HasFlag(MatchStatus.Playing))
            FollowPlay(fieldEndX, fieldEndY, deltaTime, homeTeamOffSideLine, awayTeamOffSideLine, ball);
        else
            Stop(deltaTime);
    }

    protected abstract void FollowPlay(int fieldEndX, int fieldEndY, float deltaTime, float homeLine, float awayLine, Ball ball);

    protected sealed override BaseBehaviour[] CreateBehaviours() =>
        throw new NotSupportedException("A referee has no behaviours.");
}
