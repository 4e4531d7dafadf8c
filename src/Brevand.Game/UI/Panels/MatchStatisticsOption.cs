/*
 * Pairs a heading with an ID, and IsSame goes by the ID alone, whereas the record's own equality
 * compares the heading too.
 */
using Brevand.Data;

namespace Brevand.UI.Panels;

/// <summary>The heading of one statistic.</summary>
public sealed record MatchStatisticsOption(int ID, string Header) : IUnique<MatchStatisticsOption>
{
    public bool IsSame(MatchStatisticsOption other) => ID == other.ID;
}
