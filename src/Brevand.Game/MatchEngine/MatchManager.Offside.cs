using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine;

public sealed partial class MatchManager
{
    /// <summary>Marks, by its x, the line that the home side's defenders hold.</summary>
    public required Transform offsideLine1 { get; init; }

    /// <summary>Marks, by its x, the line that the away side's defenders hold.</summary>
    public required Transform offsideLine2 { get; init; }

    /// <summary>The x beyond which a side's attackers are offside.</summary>
    public float OffsideLineFor(GameTeam attackers) => (attackers == GameTeam1 ? offsideLine2 : offsideLine1).Position.X;

    /// <summary>Marks those of a side who stand offside as a team-mate plays the ball; they may not touch it.</summary>
    public void AssignOffsides(GameTeam gameTeam, PlayerBase except)
    {
        foreach (var player in gameTeam.GamePlayers)
        {
            if (player != except && player.IsInOffside)
                player.CaughtInOffside = true;
        }
    }

    public void ResetOffsides()
    {
        foreach (var player in AllPlayers)
            player.CaughtInOffside = false;
    }

    private void DrawOffsideLines()
    {
        CalculateOffsideLine(CentreSpot.X, ball.Position.X, offsideLine1, goalNet1, GameTeam1.GamePlayers);
        CalculateOffsideLine(CentreSpot.X, ball.Position.X, offsideLine2, goalNet2, GameTeam2.GamePlayers);
    }

    /// <summary>The line is whichever is nearest to the goal: the second-last defender, the ball or the halfway line.</summary>
    private void CalculateOffsideLine(
        float midPointX, float ballPosX, Transform offsideLine, GoalNet goalNet, PlayerBase[] players)
    {
        if (players.Length < 2)
            return;

        var goalX = goalNet.Position.X;
        float Depth(float x) => MathF.Abs(x - goalX);

        var deepest = new Ranking(2);
        foreach (var player in players)
            deepest.Offer(player, Depth(player.Position.X));

        var secondLast = deepest[1].Position.X;
        var ballOrHalfway = Depth(ballPosX) > Depth(midPointX) ? midPointX : ballPosX;
        var line = Depth(ballOrHalfway) < Depth(secondLast) ? ballOrHalfway : secondLast;
        offsideLine.Position = offsideLine.Position with { X = Scalar.Clamp(line, 0, fieldEndX) };
    }
}
