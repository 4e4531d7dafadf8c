namespace Brevand.Lab.Matches;

/// <summary>The named counts that the census keeps.</summary>
internal static class Tallies
{
    /// <summary>Adds to a named count, which starts from nothing.</summary>
    public static void Tally(this SortedDictionary<string, int> counts, string name, int by = 1) =>
        counts[name] = counts.GetValueOrDefault(name) + by;
}
