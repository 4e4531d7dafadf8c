/*
 * Counts corners per side from match events.
 */
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.Statistics;

/// <summary>Corners won.</summary>
public sealed class Corners : Collector
{
    /// <summary>
    /// A corner at the home end is taken by the away side, which attacks there.
    /// </summary>
    public Corners() =>
        Listen<CornerEvent>(corner => CornerCount[CornerParts.IsAtHomeEnd(corner.Part) ? GameTeam.AwayId : GameTeam.HomeId]++);

    public int[] CornerCount { get; } = new int[Sides];
}
