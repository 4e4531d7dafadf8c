using System.CommandLine;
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
        var command =
            new Command("flick", "Plays whole flick contests against a scripted swiper.") { count, seed, mode, fps, steps };
        command.SetAction(given =>
        {
            for (var i = 0; i < given.GetValue(count); i++)
                Play(given.GetValue(seed) + i, given.GetValue(mode) == FreeKick, given.GetValue(fps), given.GetValue(steps));
        });
        return command;
    }

    private static void Play(int seed, bool freeKicks, int fps, Footwork footwork)
    {
        using var game = new GameDriver(seed, setup => setup with { ThrowOnFailure = false }) { FramesPerSecond = fps };
        var match = game.StartFlick(freeKicks);
        var finished = new ScriptedSwiper(game, seed, footwork).PlayContest();
        Report.Result(new { seed, goals = new[] { match.CountGoalMe, match.CountGoalAi }, finished, errors = Failures.Count });
    }
}
