using Brevand.Events;
using Brevand.Lab.Driving;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Teams;

namespace Brevand.Tests.Game.MatchEngine;

/// <summary>Base of tests that stage a moment in a real match.</summary>
public abstract class MatchTest : GameTest
{
    protected MatchManager Match => Game.Match;

    protected Ball Ball => Match.ball;

    protected GameTeam Home => Match.GameTeam1;

    protected GameTeam Away => Match.GameTeam2;

    /// <summary>The events of one type from now on.</summary>
    protected static List<T> Record<T>() where T : IBaseEvent
    {
        List<T> heard = [];
        EventManager.Subscribe<T>(heard.Add);
        return heard;
    }

    protected static void Put(PlayerBase player, float x, float z) =>
        player.PlayerController.SetInstantPosition(new Vector3(x, 0, z));

    /// <summary>Overrides a skill or a tuning value, which the game itself never changes.</summary>
    protected static void Force(object owner, string property, object value) =>
        owner.GetType().GetProperty(property)!.SetValue(owner, value);

    /// <summary>Starts a match and plays up to its first kick.</summary>
    protected void KickOff(MatchPlan? plan = null)
    {
        Game.StartMatch(plan);
        Game.SkipToKickOff();
        Game.WaitForPlay();
    }

    /// <summary>Takes everyone out of the ball's way, until the next kick-off.</summary>
    protected static void StandEveryoneDown()
    {
        foreach (var player in MatchManager.AllPlayers)
            player.PlayerController.IsPhysicsEnabled = false;
    }

    /// <summary>Leaves only these players on their feet, still and undecided; the rest wait off the pitch.</summary>
    protected void Stage(params (PlayerBase Player, float X, float Z)[] cast)
    {
        StandEveryoneDown();
        Ball.ResetBall(Match.CentreSpot);
        foreach (var player in MatchManager.AllPlayers)
        {
            player.InstantStop();
            player.ResetBehaviours();
            Put(player, Match.GoalOf(player.GameTeam).Position.X, -20);
        }

        foreach (var (player, x, z) in cast)
            Put(player, x, z);

        // Long enough for the last kick to end, and for the ball to be solid to everyone again.
        Game.Run(1.1f);
        Match.ResetOffsides();
        foreach (var (player, _, _) in cast)
            player.PlayerController.IsPhysicsEnabled = true;
    }

    protected void GiveBallTo(PlayerBase player)
    {
        Ball.ResetBall(player.Position);
        Ball.Hold(player);
    }

    /// <summary>A kick by one of a side that nobody can get to; steps until it has stopped play.</summary>
    protected void KickUntilDead(GameTeam side, Vector3 from, Vector3 velocity)
    {
        StandEveryoneDown();
        Game.StageKick(side.GamePlayers[5], from, velocity);
        Game.RunUntil(() => !Match.IsPlaying, realSeconds: 5);
        foreach (var player in MatchManager.AllPlayers)
            player.PlayerController.IsPhysicsEnabled = true;
    }
}
