/*
 * Offers the kills command in two roles: the caller's process runs the whole series through
 * KillRun.Play, which starts the same command again with --play-in for each game to be killed.
 */
using System.CommandLine;

namespace Brevand.Lab.Kills;

/// <summary>Makes one <see cref="KillRun"/>, and fails if anything was lost, damaged or kept out.</summary>
internal static class KillCommand
{
    public static Command Create()
    {
        var seed = Options.Seed("Seeds the moments of the kills and the game.");
        var count = Options.Number("--count", "How many times the game is killed.", 40);
        var playIn = new Option<string?>("--play-in") { Description = "Plays in that data folder until killed.", Hidden = true };
        var command = new Command("kills", "Kills the game in a process of its own at random moments on a played-up save.")
        {
            seed, count, playIn,
        };
        command.SetAction(given =>
        {
            // The exit code tells the parent that the folder's lock was refused.
            if (given.GetValue(playIn) is { } dataFolder)
                return KillRun.PlayUntilKilled(dataFolder, given.GetValue(seed));

            var result = KillRun.Play(given.GetValue(seed), given.GetValue(count));
            Report.Result(result);
            // TemporaryLeftByKill is reported but not judged; only a temporary file that outlives
            // the next start fails the run.
            return result is { Lost: 0, Damaged: 0, KeptOut: 0, TemporaryLeftAfterStart: 0, Errors: 0 } ? 0 : 1;
        });
        return command;
    }
}
