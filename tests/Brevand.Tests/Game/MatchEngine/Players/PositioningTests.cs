/*
 * Checks that a positioning behaviour keeps two spots: WantedSpot equals what GetFieldPosition
 * gives for the ball's present place, while Spot may lag behind it.
 */
using Brevand.MatchEngine.Players.Behaviours;

namespace Brevand.Tests.Game.MatchEngine.Players;

public sealed class PositioningTests : MatchTest
{
    [Fact]
    public void A_man_holding_his_place_knows_where_the_tactics_want_him_now_while_his_target_trails_behind()
    {
        KickOff();
        var player = Home.GamePlayers.First(each => each.FindBehaviour<TacticalPositioningBehaviour>() is not null);
        Stage((player, 30, 30));
        var holding = player.FindBehaviour<TacticalPositioningBehaviour>()!;
        Ball.ResetBall(new(70, 0, 50));
        holding.Behave(isAlreadyActive: true);

        // The ball jumps from (70, 50) to (10, 10) with no engine step between the two Behave
        // calls, so WantedSpot must follow at once while Spot stays over a metre away.
        Ball.ResetBall(new(10, 0, 10));
        holding.Behave(isAlreadyActive: true);
        var context = Home.Context;
        var wanted = player.GetFieldPosition(
            context.TeamBehaviour, context.FieldEndX, context.FieldEndY, Ball.Position, player.MarkingTarget,
            context.OffsideLine, context.GoalNet, context.TargetGoalNet);

        Assert.Equal(wanted, holding.WantedSpot);
        Assert.True(Vector3.Distance(holding.Spot, wanted) > 1f, $"target {holding.Spot}, wanted {wanted}");
    }
}
