/*
 * Adds the flick command, which plays whole contests without a person and reports one result for
 * each. Create reads the options and counts the seed up, and Play runs a single contest from start
 * to report. Each contest has its own game and tally, both disposed before the next begins.
 */
using System.CommandLine;
using Brevand.Flick.Keeping;
using Brevand.Lab.Driving;

namespace Brevand.Lab;

/// <summary>Plays a run of seeds with a <see cref="ScriptedSwiper"/>, each in a game of its own.</summary>
internal static class FlickCommand
{
    private const string FreeKick = "free-kick";

    public static Command Create()
    {
        var count = Options.Number("--count", "How many contests to play.", 1);
        var seed = Options.Seed("The first contest's seed; the rest count up.");
        var mode = new Option<string>("--mode") { DefaultValueFactory = _ => "penalty" }.AcceptOnlyFromAmong("penalty", FreeKick);
        var fps = Options.FramesPerSecond();
        var steps = new Option<Footwork>("--steps") { Description = "How the swiper's keeper steps for the computer's shot." };
        var keeperLevel = Options.Number(
            "--keeper-level", "Fixes the computer keeper's level for every round; the contest's own if not given.", -1, 0, 13);
        var command = new Command("flick", "Plays whole flick contests against a scripted swiper.")
        {
            count, seed, mode, fps, steps, keeperLevel,
        };
        command.SetAction(given =>
        {
            // Seed 5 with a count of 3 plays seeds 5, 6 and 7, so any one of them can be replayed
            // alone.
            for (var i = 0; i < given.GetValue(count); i++)
            {
                var contest = new Contest(given.GetValue(mode) == FreeKick, given.GetValue(steps), given.GetValue(keeperLevel));
                Play(given.GetValue(seed) + i, contest, given.GetValue(fps));
            }
        });
        return command;
    }

    private static void Play(int seed, Contest contest, int fps)
    {
        using var game = new GameDriver(seed, setup => setup with { ThrowOnFailure = false }) { FramesPerSecond = fps };
        var match = game.StartFlick(contest.FreeKicks);
        // A level of 0 is a real choice, so only a negative one leaves the contest's own level
        // alone.
        if (contest.KeeperLevel >= 0)
            GoalKeeperLevel.share.setLevel(contest.KeeperLevel);

        // Must exist before the first kick, as it counts only the events raised while it is
        // subscribed. It is disposed before the game.
        using var tally = new ShotTally();
        var finished = new ScriptedSwiper(game, seed, contest.Footwork).PlayContest();
        // Reported even if a shot never ended; finished is then false and the counts cover the
        // shots so far. In each pair the player comes first.
        Report.Result(new
        {
            seed,
            goals = new[] { match.CountGoalMe, match.CountGoalAi },
            saves = tally.Saves,
            highScoreGoals = tally.HighScoreGoals,
            finished,
            errors = Failures.Count,
        });
    }

    /// <param name="KeeperLevel">The computer keeper's level, or −1 for the contest's own.</param>
    private sealed record Contest(bool FreeKicks, Footwork Footwork, int KeeperLevel);
}
