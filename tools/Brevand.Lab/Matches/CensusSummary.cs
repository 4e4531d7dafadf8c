namespace Brevand.Lab.Matches;

/// <summary>One line of the census of a batch: a behaviour, a kick, a keeper's reaction, a preset, or how men settle.</summary>
/// <param name="Census">What is counted: "behaviour", "kick", "keeper", "preset", "presetByScore", "presetScale",
/// "chipChance", "runBehind", "runOn", "kickOutcome", "restart", "passCounted", "wideHold", "speed" or "settled".</param>
/// <param name="PerMatch">For a behaviour, how often it was taken up; for a kick or reaction, how often it happened;
/// for a speed, its mean over the batch.</param>
/// <param name="Reached">For a behaviour, the percentage of its starts that got what it was for; for a kick, how many
/// went in.</param>
/// <param name="Matches">The percentage of matches in which it happened at all; for a preset, of sides that used it.</param>
/// <param name="Share">For a preset, its percentage of the match time of all sides, and by score, of the time that all
/// sides spent in that state of the score; for the preset scale, the mean over the sides of each one's lowest or highest,
/// where PerMatch is the batch's.</param>
public sealed record CensusSummary(
    string Census, string Name, double PerMatch, double? Reached = null, double? Matches = null, double? Share = null)
{
    private const double LeastPresetSeconds = 1;

    public static IEnumerable<CensusSummary> Of(IReadOnlyCollection<MatchResult> matches)
    {
        var censuses = matches.Select(match => match.Census).OfType<CensusResult>().ToArray();
        if (censuses.Length == 0)
            yield break;

        foreach (var name in censuses.SelectMany(census => census.Behaviours.Keys).Distinct().Order())
        {
            var tallies = censuses.Select(census => census.Behaviours.GetValueOrDefault(name) ?? new Tally()).ToArray();
            var (chosen, reached) = (tallies.Sum(tally => tally.Chosen), tallies.Sum(tally => tally.Reached));
            yield return new("behaviour", name, Round((double)chosen / censuses.Length),
                chosen > 0 ? Round(100.0 * reached / chosen) : 0, Percentage(tallies.Count(tally => tally.Chosen > 0)));
        }

        foreach (var name in censuses.SelectMany(census => census.Kicks.Keys).Distinct().Order())
        {
            var counts = censuses.Select(census => census.Kicks.GetValueOrDefault(name)).ToArray();
            yield return new("kick", name, Round(counts.Average()),
                censuses.Sum(census => census.Scored.GetValueOrDefault(name)), Percentage(counts.Count(count => count > 0)));
        }

        foreach (var name in censuses.SelectMany(census => census.Keeper.Keys).Distinct().Order())
            yield return new("keeper", name, Round(censuses.Average(census => census.Keeper.GetValueOrDefault(name))));

        var sides = censuses.SelectMany(census => census.PresetSeconds).ToArray();
        var allSeconds = sides.Sum(side => side.Values.Sum());
        foreach (var name in sides.SelectMany(side => side.Keys).Distinct().Order())
        {
            var seconds = sides.Select(side => side.GetValueOrDefault(name)).ToArray();
            yield return new("preset", name, Round(seconds.Average()),
                Matches: Round(100.0 * seconds.Count(each => each >= LeastPresetSeconds) / sides.Length),
                Share: Round(100 * seconds.Sum() / allSeconds));
        }

        // Keyed "leading CounterAttack": the state of the score, then the preset.
        var byScore = censuses.SelectMany(census => census.PresetsByScore ?? []).ToArray();
        var secondsInState = byScore.SelectMany(side => side)
            .GroupBy(entry => StateOf(entry.Key), entry => entry.Value)
            .ToDictionary(state => state.Key, state => state.Sum());
        foreach (var name in byScore.SelectMany(side => side.Keys).Distinct().Order())
        {
            var seconds = byScore.Select(side => side.GetValueOrDefault(name)).ToArray();
            yield return new("presetByScore", name, Round(seconds.Average()),
                Matches: Round(100.0 * seconds.Count(each => each >= LeastPresetSeconds) / byScore.Length),
                Share: Round(100 * seconds.Sum() / secondsInState[StateOf(name)]));
        }

        var scales = censuses.SelectMany(census => census.PresetScale).OfType<double[]>().ToArray();
        if (scales.Length > 0)
        {
            var (lows, highs) = (scales.Select(scale => scale[0]).ToArray(), scales.Select(scale => scale[1]).ToArray());
            yield return new("presetScale", "lowest", lows.Min(), Share: Round(lows.Average()));
            yield return new("presetScale", "highest", highs.Max(), Share: Round(highs.Average()));
        }

        foreach (var line in Tallies("chipChance", [.. censuses.Select(census => census.ChipChances ?? [])]))
            yield return line;

        var causes = censuses.Select(census => census.SettledCauses ?? []).ToArray();
        var allCounted = causes.Sum(counts => counts.GetValueOrDefault("counted"));
        foreach (var name in causes.SelectMany(counts => counts.Keys).Distinct().Order())
        {
            var count = causes.Sum(counts => counts.GetValueOrDefault(name));
            yield return new("settledCause", name, Round((double)count / censuses.Length),
                Share: allCounted > 0 ? Round(100.0 * count / allCounted) : 0);
        }

        foreach (var line in Tallies("runBehind", [.. censuses.Select(census => census.RunsBehind ?? [])]))
            yield return line;
        foreach (var line in Tallies("runOn", [.. censuses.Select(census => census.RunsOn ?? [])]))
            yield return line;
        foreach (var line in Tallies("kickOutcome", [.. censuses.Select(census => census.KickOutcomes ?? [])]))
            yield return line;

        foreach (var line in Tallies("restart", [.. censuses.Select(census => census.Restarts ?? [])]))
            yield return line;
        foreach (var line in Tallies("passCounted", [.. censuses.Select(census => census.Passes ?? [])]))
            yield return line;
        foreach (var line in Tallies("wideHold", [.. censuses.Select(census => census.WideHolds ?? [])]))
            yield return line;

        foreach (var line in Speeds([.. censuses.Select(census => census.Speeds ?? [])]))
            yield return line;

        yield return new("settled", "standing near his spot, %", Round(100 * censuses.Average(census => census.Settled)));

        double Percentage(int count) => Round(100.0 * count / censuses.Length);
    }

    /// <summary>A line for each thing that one of the matches counted: how often a match, and in how many it happened.</summary>
    private static IEnumerable<CensusSummary> Tallies(string census, SortedDictionary<string, int>[] matches) =>
        matches.SelectMany(counts => counts.Keys).Distinct().Order().Select(name =>
        {
            var counts = matches.Select(each => each.GetValueOrDefault(name)).ToArray();
            return new CensusSummary(census, name, Round(counts.Average()),
                Matches: Round(100.0 * counts.Count(count => count > 0) / matches.Length));
        });

    /// <summary>Each kind's speeds on screen over the whole batch, each match's means weighed by its kicks or flights.</summary>
    private static IEnumerable<CensusSummary> Speeds(SortedDictionary<string, double>[] matches)
    {
        var kinds = matches.SelectMany(speeds => speeds.Keys).Where(key => key.EndsWith(" kicks", StringComparison.Ordinal))
            .Select(key => key[..^" kicks".Length]).Distinct().Order();
        foreach (var kind in kinds)
        {
            yield return new("speed", $"{kind} leaves the foot, m/s", Mean("foot", "kicks"));
            if (matches.Sum(speeds => speeds.GetValueOrDefault($"{kind} flights")) == 0)
                continue;

            yield return new("speed", $"{kind} over its flight, m/s", Mean("flight", "flights"));
            yield return new("speed", $"{kind} carries, m", Mean("metres", "flights"));

            double Mean(string figure, string count) => Round(
                matches.Sum(speeds => speeds.GetValueOrDefault($"{kind} {figure}") * speeds.GetValueOrDefault($"{kind} {count}"))
                / matches.Sum(speeds => speeds.GetValueOrDefault($"{kind} {count}")));
        }
    }

    private static double Round(double value) => Math.Round(value, 2);

    private static string StateOf(string presetByScore) => presetByScore[..presetByScore.IndexOf(' ', StringComparison.Ordinal)];
}
