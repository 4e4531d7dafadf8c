/*
 * Offers the bands command, which parses one match from each line of standard input, prints the
 * measures and then the census summary, and turns the measures alone into the exit code.
 */
using System.CommandLine;
using System.Text.Json;

namespace Brevand.Lab.Matches;

/// <summary>Judges a batch of matches by each <see cref="Measure"/>, and fails if any lies outside its band.</summary>
internal static class BandsCommand
{
    public static Command Create()
    {
        var command = new Command(
            "bands", "Reads the output of 'matches' from standard input, says whether it is football and sums up its census.");
        command.SetAction(_ => Judge(Console.In.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        return command;
    }

    private static int Judge(string[] lines)
    {
        // Without matches the command fails, so that an empty pipe does not pass for a good batch.
        if (lines.Length == 0)
        {
            Report.Progress("There are no matches on standard input.");
            return 1;
        }

        MatchResult[] matches = [.. lines.Select(line => JsonSerializer.Deserialize<MatchResult>(line, Report.Format)!)];
        var measures = Measure.Of(matches);
        // Only the printed copy is rounded; the count and the exit code below use the unrounded
        // measures.
        foreach (var measure in measures)
            Report.Result(measure with { Value = Math.Round(measure.Value, 2) });
        foreach (var line in CensusSummary.Of(matches))
            Report.Result(line);

        Report.Progress($"{lines.Length} matches; {measures.Count(measure => measure.Met)} of {measures.Length} bands met.");
        return measures.All(measure => measure.Met) ? 0 : 1;
    }
}
