/*
 * Runs a monkey from the command line: the action hands the seed and minutes to MonkeyRun.Play,
 * writes the result as JSON and turns it into an exit code.
 */
using System.CommandLine;

namespace Brevand.Lab.Monkeys;

/// <summary>Makes one <see cref="MonkeyRun"/>, and fails if it met an error or got stuck.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = Options.Seed("Seeds the game and the monkey.");
        var minutes = new Option<float>("--minutes") { Description = "On the game's own clock.", DefaultValueFactory = _ => 10 };
        var command = new Command("monkey", "Sends random keys, buttons, clicks and swipes through the whole game.")
        {
            seed, minutes,
        };
        command.SetAction(given =>
        {
            var result = MonkeyRun.Play(given.GetValue(seed), given.GetValue(minutes));
            Report.Result(result);
            // Only these two counts decide; a run that started no match can still return 0.
            return result is { Errors: 0, Stuck: 0 } ? 0 : 1;
        });
        return command;
    }
}
