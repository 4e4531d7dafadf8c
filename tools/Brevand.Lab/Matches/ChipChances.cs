using Brevand.Content.Stadium;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.MatchEngine.Teams;

namespace Brevand.Lab.Matches;

/// <summary>
/// Counts, frame by frame, how often the man on the ball meets each condition of a chip and what the keeper is doing
/// when he meets them all, so that the condition that keeps chips rare shows; follows each chip to its end, and counts
/// shots and their goals by distance beside them.
/// </summary>
public sealed class ChipChances
{
    private const float ChipRange = 18;
    private const float LongRange = 30;
    private const float WidestAngle = 45;

    // The keeper is chipped once he is further off his line than the shooter's distance over this.
    private const float KeeperShare = 2.4f;

    private const float GroundHeight = 0.3f;
    private const float LeastLob = 1;
    private const float ChipBand = 3;
    private const float ShotBand = 4;

    private readonly SortedDictionary<string, int> counts = [];
    private PlayerBase? holderMet;
    private (GameTeam Side, GoalNet Goal, string From, float Peak, bool HasLanded)? chip;
    private string? lastShot;

    public SortedDictionary<string, int> Counts => counts;

    public void Watch(MatchManager match)
    {
        FollowChip(match.ball.Position);
        if (match.ball.HolderPlayer is not { IsGK: false } holder
            || holder.FindBehaviour<ChipShootingBehaviour>() is not { } chipping)
        {
            holderMet = null;
            return;
        }

        var defenders = match.OpponentOf(holder.GameTeam);
        var goal = match.GoalOf(defenders);
        var distance = holder.DistanceTo(goal.Position);
        var isFar = distance >= ChipRange;
        var isStraight = Vectors.Angle(goal.Position - holder.Position, match.GoalOf(holder.GameTeam).Direction) <= WidestAngle;
        var canShoot = chipping.CanShoot();
        var isAll = isFar && isStraight && canShoot && chipping.IsGoalNetAvailableForChipShoot();
        Count("held");
        Count("far", isFar);
        Count("straight", isStraight);
        Count("canShoot", canShoot);
        Count("far+straight", isFar && isStraight);
        Count("all", isAll);

        var keeper = defenders.Keeper;
        if (keeper is not null && isFar && isStraight && distance < LongRange)
            Count("keeperShare" + ShareBand(MathF.Abs(keeper.Position.X - goal.Position.X) / (distance / KeeperShare)));

        if (!isAll)
            return;

        Count("all:keeper " + (keeper?.ActiveBehaviour?.GetType().Name ?? "none"));
        Count("all:holder " + (holder.ActiveBehaviour?.GetType().Name ?? "none"));
        if (holderMet != holder)
            Count("all:holds");
        holderMet = holder;
    }

    /// <summary>A chip has left the foot: where from, and where the keeper stood.</summary>
    public void Chipped(MatchManager match, PlayerBase kicker)
    {
        var defenders = match.OpponentOf(kicker.GameTeam);
        var goal = match.GoalOf(defenders);
        var keeper = defenders.Keeper!;
        var from = "from " + Band(kicker.DistanceTo(goal.Position), ChipBand);
        Count("chip:" + from);
        Count("chip:keeper out " + Band(MathF.Abs(keeper.Position.X - goal.Position.X), ChipBand));
        Count("chip:keeper away " + Band(kicker.DistanceTo(keeper.Position), ChipBand));
        chip = (kicker.GameTeam, goal, from, 0, false);
    }

    /// <summary>The ball has been kicked or taken, by the chipper's side or the other; a shot before it is over.</summary>
    public void Played(PlayerBase player)
    {
        lastShot = null;
        Ended(player.GameTeam == chip?.Side ? "ours" : "theirs");
    }

    /// <summary>How the last chip ended: "goal", "catch", "parry", "out", "ours" or "theirs".</summary>
    public void Ended(string how)
    {
        if (chip is not { } flight)
            return;

        Count("chip:ended " + how);
        Count($"chip:ended {how} {flight.From}");
        chip = null;
    }

    /// <summary>The ball has crossed a goal line: over the bar or wide, if it was a chip.</summary>
    public void WentOut(Vector3 ball)
    {
        if (chip is { } flight)
        {
            var height = ball.Y > PitchDimensions.GoalHeight ? "high" : "low";
            var line = MathF.Abs(ball.Z - flight.Goal.Position.Z) > PitchDimensions.GoalWidth / 2 ? "wide" : "straight";
            Count($"chip:out {height} {line}");
        }

        Ended("out");
    }

    public void Shot(MatchManager match, PlayerBase kicker)
    {
        var goal = match.GoalOf(match.OpponentOf(kicker.GameTeam));
        lastShot = "shot:from " + Band(kicker.DistanceTo(goal.Position), ShotBand);
        Count(lastShot);
    }

    public void Scored()
    {
        if (lastShot is not null)
            Count(lastShot + " scored");
        lastShot = null;
    }

    private static int Band(float metres, float width) => (int)(metres / width) * (int)width;

    private static string ShareBand(float share) => share switch
    {
        < 0.25f => "<0.25",
        < 0.5f => "<0.5",
        < 0.75f => "<0.75",
        < 1f => "<1",
        _ => ">=1",
    };

    private void FollowChip(Vector3 ball)
    {
        if (chip is not { } flight)
            return;

        var peak = MathF.Max(flight.Peak, ball.Y);
        var hasLanded = flight.HasLanded || (ball.Y < GroundHeight && peak > LeastLob);
        if (hasLanded && !flight.HasLanded)
        {
            Count("chip:landed short of the line " + Band(MathF.Abs(flight.Goal.Position.X - ball.X), ChipBand));
            Count("chip:peak " + (int)peak);
        }

        chip = flight with { Peak = peak, HasLanded = hasLanded };
    }

    private void Count(string name, bool isMet = true)
    {
        if (isMet)
            counts.Tally(name);
    }
}
