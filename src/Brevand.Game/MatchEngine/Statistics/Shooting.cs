/*
 * Counts attempts, shots on target and goals by following each shot through the match events. A
 * shot stores its shooter, who stays on record until an opposing keeper touches the ball, a goal
 * falls, the ball leaves play or another shot replaces him. Because the shooter is cleared once
 * his shot is judged, one shot counts as on target at most once.
 */
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.Statistics;

/// <summary>Shots and goals. A shot is on target when the opposing keeper gets to it or it goes in.</summary>
public sealed class Shooting : AbstractPlayerStatistics
{
    private PlayerBase? shooter;

    public Shooting(int[] players)
    {
        PlayerAttempt = InitList<int>(players);
        PlayerAttemptOnTarget = InitList<int>(players);
        PlayerGoal = InitList<int>(players);
        Listen<PlayerShootEvent>(OnShot);
        Listen<KeeperSavesTheBallEvent>(OnKeeperTouch);
        Listen<KeeperHitTheBallButCouldNotControlEvent>(OnKeeperTouch);
        Listen<GoalEvent>(OnGoal);
        Listen<OutEvent>(_ => shooter = null);
        Listen<ThrowInEvent>(_ => shooter = null);
    }

    public int[] Attempts { get; } = new int[Sides];

    public int[] AttemptsOnTarget { get; } = new int[Sides];

    public Dictionary<int, int> PlayerAttempt { get; }

    public Dictionary<int, int> PlayerAttemptOnTarget { get; }

    public Dictionary<int, int> PlayerGoal { get; }

    private void OnShot(PlayerShootEvent shot)
    {
        shooter = shot.Player;
        Count(shooter, Attempts, PlayerAttempt);
    }

    private void OnKeeperTouch(AbstractPlayerEvent touch)
    {
        // A touch by the shooter's own keeper leaves the shot open, so a later goal can still
        // count it.
        if (shooter is null || shooter.GameTeam == touch.Player.GameTeam)
            return;

        Count(shooter, AttemptsOnTarget, PlayerAttemptOnTarget);
        shooter = null;
    }

    private void OnGoal(GoalEvent goal)
    {
        // A true flag credits the away side (1), a false one the home side (0).
        var scoringSide = goal.HomeOrAway ? GameTeam.AwayId : GameTeam.HomeId;
        if (MatchManager.Current?.GoalScorer(scoringSide) is { } scorer)
            Count(scorer, PlayerGoal);

        // A shot that a keeper touched first was counted there and left no shooter, so this
        // comparison with null fails.
        if (shooter?.GameTeam.TeamId == scoringSide)
            Count(shooter, AttemptsOnTarget, PlayerAttemptOnTarget);
        shooter = null;
    }
}
