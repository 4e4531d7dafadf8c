/*
 * Declares the "matches" command and runs it in one of two ways. For one job, Play turns the
 * options into a MatchPlan, plays the seeds in order and reports each result. For more, ShareOut
 * cuts the seeds into runs and hands ChildLabs one argument list for each. Such a list names this
 * same command but leaves out --jobs, so a child plays its share itself instead of sharing it out
 * again.
 */
using System.CommandLine;
using Brevand.Data;
using Brevand.Desktop;
using Brevand.Lab.Driving;

namespace Brevand.Lab.Matches;

/// <summary>Plays a run of seeds through <see cref="MatchRun"/>, in this process or shared among several.</summary>
internal static class MatchesCommand
{
    private const string Name = "matches";

    private static readonly Option<int> Count = Options.Number("--count", "How many matches to play.", 1);
    private static readonly Option<int> Seed = Options.Seed("The first match's seed; the rest count up.");
    private static readonly Option<int> Level = Options.Number("--level", "The computer's level.", 4, least: 0, most: 4);
    private static readonly Option<int> Fps = Options.FramesPerSecond();
    private static readonly Option<int> Jobs = Options.Number("--jobs", "How many processes share the matches.", 1);
    private static readonly Option<int> Draw = Options.Number("--draw", "Draws every Nth frame; needs a display.", 0, least: 0);
    private static readonly Option<int> Quality = Options.Number("--quality", "The quality level drawn.", 1, least: 0, most: 2);
    private static readonly Option<string> Home = new("--home") { Description = "The home club; else drawn by the seed." };
    private static readonly Option<string> Away = new("--away") { Description = "The away club; else drawn by the seed." };
    private static readonly Option<bool> User = new("--user") { Description = "A scripted player steers the home side." };
    private static readonly Option<bool> Cup = new("--cup") { Description = "Plays cup ties, which cannot end level." };

    public static Command Create()
    {
        var command = new Command(Name, "Plays whole matches without a window and prints their figures.")
        {
            Count, Seed, Home, Away, Level, User, Cup, Fps, Jobs, Draw, Quality,
        };
        // What the chosen branch returns becomes the exit code: Play gives 0, or 1 for an unknown
        // club, and ShareOut gives whatever ChildLabs.Run returns.
        command.SetAction(given => given.GetValue(Jobs) > 1 ? ShareOut(given) : Play(given));
        return command;
    }

    private static int Play(ParseResult given)
    {
        var plan = new MatchPlan
        {
            Home = given.GetValue(Home),
            Away = given.GetValue(Away),
            Level = (AILevel)given.GetValue(Level),
            User = given.GetValue(User) ? MatchCreateRequest.UserTeam.Home : MatchCreateRequest.UserTeam.None,
            IsCupTie = given.GetValue(Cup),
        };

        // With --draw at 0 there is neither window nor viewer, so no display is needed and the
        // viewer's "every Nth frame" never divides by zero.
        using var window = given.GetValue(Draw) > 0 ? GameWindow.OpenHidden() : null;
        var viewer = window is null ? null : new Viewer(window, given.GetValue(Quality), given.GetValue(Draw));
        try
        {
            // A seed of 10 and a count of 3 play 10, 11 and 12. Each result is reported as its
            // match ends, so those already told stand if a later one throws.
            foreach (var seed in Enumerable.Range(given.GetValue(Seed), given.GetValue(Count)))
                Report.Result(MatchRun.Play(seed, plan, given.GetValue(Fps), viewer));
            return 0;
        }
        catch (UnknownClubException unknown)
        {
            Report.Progress(unknown.Message);
            return 1;
        }
    }

    /// <summary>A process runs one game at a time, so each job is a process, with a run of seeds of its own.</summary>
    private static int ShareOut(ParseResult given)
    {
        var count = given.GetValue(Count);
        // Rounded up, so there are never more runs than jobs: 10 matches over 4 jobs give runs of
        // 3, 3, 3 and 1. Few matches may need fewer processes: 9 over 4 make three runs of 3.
        var share = (int)Math.Ceiling(count / (double)given.GetValue(Jobs));
        var runs = Enumerable.Range(given.GetValue(Seed), count).Chunk(share);
        return ChildLabs.Run([.. runs.Select(seeds => Arguments(given, seeds))]);
    }

    /// <summary>
    /// The seeds of a run are consecutive, so the first and their number are enough to rebuild it.
    /// An option without a value, such as a club not named, is left out. A new option that affects
    /// play must join this list, or the children will not hear of it.
    /// </summary>
    private static string[] Arguments(ParseResult given, int[] seeds) =>
    [
        Name, $"{Seed.Name}={seeds[0]}", $"{Count.Name}={seeds.Length}",
        .. from option in (Option[])[Home, Away, Level, User, Cup, Fps, Draw, Quality]
           let value = given.GetResult(option)?.GetValueOrDefault<object>()
           where value is not null
           select $"{option.Name}={value}",
    ];
}
