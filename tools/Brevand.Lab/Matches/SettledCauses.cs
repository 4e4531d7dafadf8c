using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.Behaviours;

namespace Brevand.Lab.Matches;

/// <summary>
/// Sorts the ticks counted for settling (a man near his spot with the ball far off) by his side's situation, by how
/// fast his spot moves, and, when he does not stand, by what keeps him moving: a target that still trails toward his
/// spot (soon after he took it up again, and then after what, or long after), a spot that moves under him, the last
/// half metre of his walk to the target, or pulling up once there.
/// </summary>
public sealed class SettledCauses
{
    private const float Trailing = 0.6f;
    private const float SlowSpot = 0.1f;
    private const float MovingSpot = 0.3f;
    private const float FastSpot = 1f;
    private const float JustResumed = 3f;
    private const float AtTarget = 0.6f;

    private readonly Dictionary<PlayerBase, Glance> last = [];

    public SortedDictionary<string, int> Counts { get; } = [];

    public void Counted(PlayerBase player, AbstractTacticalPositioning holding, bool isMoving)
    {
        var glance = last.GetValueOrDefault(player);
        var wasHolding = glance.Behaviour == holding;
        var spotSpeed = wasHolding ? Vector3.Distance(glance.WantedSpot, holding.WantedSpot) / Clock.DeltaTime : 0f;
        var spotPace = spotSpeed switch
        {
            < SlowSpot => "still",
            < MovingSpot => "slow",
            < FastSpot => "moving",
            _ => "fast",
        };
        var situation = player.GameTeam.Context.TeamBehaviour.ToString();
        var state = isMoving ? "moving" : "standing";
        Counts.Tally("counted");
        Counts.Tally($"{state}:situation:{situation}");
        Counts.Tally($"{state}:spot:{spotPace}");
        Counts.Tally($"{state}:by:{holding.GetType().Name}");
        if (!isMoving)
            return;

        var isJustResumed = !wasHolding || Clock.Time - glance.Since < JustResumed;
        var cause = Vector3.Distance(holding.Spot, holding.WantedSpot) > Trailing
            ? isJustResumed ? "trail:resumed" : "trail:steady"
            : spotSpeed >= MovingSpot ? "spotMoves"
            : player.DistanceTo(holding.Spot) > AtTarget ? "walksToTarget"
            : player.MoveSpeed < glance.BodySpeed ? "pullsUp:slowing"
            : "pullsUp:walking";
        Counts.Tally("why:" + cause);
        Counts.Tally($"why:{situation}:{cause}");
        if (cause == "trail:resumed")
            Counts.Tally("why:trail:resumedAfter:" + (glance.Before ?? "none"));
    }

    /// <summary>Remembers what he did this frame, to tell a spot he has just taken up again from one he holds.</summary>
    public void Looked(PlayerBase player)
    {
        var glance = last.GetValueOrDefault(player);
        var now = player.ActiveBehaviour;
        var isNew = now != glance.Behaviour;
        last[player] = new Glance(
            now,
            isNew ? Clock.Time : glance.Since,
            now is AbstractTacticalPositioning holding ? holding.WantedSpot : Vector3.Zero,
            player.MoveSpeed,
            isNew && glance.Behaviour is { } was ? was.GetType().Name : glance.Before);
    }

    private readonly record struct Glance(
        BaseBehaviour? Behaviour, float Since, Vector3 WantedSpot, float BodySpeed, string? Before);
}
