using Brevand.MatchEngine.Players;

namespace Brevand.MatchEngine;

public sealed partial class MatchManager
{
    /// <summary>Who is credited with a goal. An own goal goes to the scoring side's player nearest the ball.</summary>
    public PlayerBase? GoalScorer(int scorerTeamId)
    {
        var side = scorerTeamId == GameTeam1.TeamId ? GameTeam1 : GameTeam2;
        if ((ball.HolderPlayer ?? ball.LastHolder) is { } kicker && kicker.GameTeam == side)
            return kicker;

        return ball.LastTouchedPlayer?.GameTeam == side ? ball.LastTouchedPlayer : side.NearestTo(ball.Position);
    }

    /// <summary>Closes both goal mouths, to keep the ball in the net, or opens them again.</summary>
    public void SetGoalColliders(bool value)
    {
        goalNet1.GoalColliders.SetActive(value);
        goalNet2.GoalColliders.SetActive(value);
    }
}
