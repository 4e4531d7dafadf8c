using System.CommandLine;
using System.Diagnostics;
using Brevand.Data;
using Brevand.Desktop;
using Brevand.Lab.Driving;
using Brevand.Loaders;
using Brevand.Runtime.Rendering;

namespace Brevand.Lab.Bench;

/// <summary>Times the start-up, the loading of a match and frames of open play, in a real window without a frame cap.</summary>
internal static class BenchCommand
{
    // Long enough for the loading cover to have faded and the shaders to have been compiled.
    private const int WarmUpMatchMinutes = 3;
    private const int WarmUpFrames = 60;

    public static Command Create()
    {
        var quality = Options.Number("--quality", "The quality level.", 1, least: 0, most: QualityLevel.All.Count - 1);
        var frames = Options.Number("--frames", "How many frames to time.", 1200);

        var command = new Command("bench", "Measures how fast the game starts, loads and draws.") { quality, frames };
        command.SetAction(given => Run(given.GetValue(quality), given.GetValue(frames)));
        return command;
    }

    private static void Run(int quality, int frames)
    {
        using var window = GameWindow.OpenUncapped(WindowSize.Default);
        using var game = new GameDriver();
        game.Engine.Assets.CheckContent();
        game.Engine.Stage.Display = window.Display;

        var bootSeconds = Boot(game.Engine, window);
        var matchLoadSeconds = LoadMatch(game, window, quality);
        game.SkipToKickOff();
        game.PlayUntil(() => game.Match.minutes > WarmUpMatchMinutes);

        using var meter = new FrameMeter(game, window, WarmUpFrames, frames);
        game.PlayUntil(() => meter.IsFull || game.Match.matchEnded);
        Report.Result(new
        {
            Quality = RenderSettings.Current.Quality,
            FrameMsMedian = meter.Percentile(frame => frame.Ms, 50),
            FrameMsP99 = meter.Percentile(frame => frame.Ms, 99),
            LogicMsMedian = meter.Percentile(frame => frame.LogicMs, 50),
            CpuMsPerFrame = meter.Mean(frame => frame.CpuMs),
            BytesPerFrame = Math.Round(meter.Mean(frame => frame.Bytes)),
            DrawCalls = meter.Percentile(frame => frame.DrawCalls, 100),
            BootSeconds = Math.Round(bootSeconds, 2),
            MatchLoadSeconds = Math.Round(matchLoadSeconds, 2),
            PeakMegabytes = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        });
    }

    /// <summary>
    /// From the start of the process to the first picture of the menu, on the wall's clock as a player would wait.
    /// </summary>
    private static double Boot(Engine engine, GameWindow window)
    {
        var frame = Stopwatch.StartNew();
        do
        {
            var seconds = (float)frame.Elapsed.TotalSeconds;
            frame.Restart();
            engine.Step(seconds);
            window.Show();
        }
        while (Scene.Name != SceneLoader.DEFAULT_SCENE_NAME);

        return (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
    }

    /// <summary>From asking for the match to the first picture of it.</summary>
    private static double LoadMatch(GameDriver game, GameWindow window, int quality)
    {
        game.WaitForMenu();
        game.ChooseQuality(quality);
        var load = Stopwatch.StartNew();
        game.StartMatch(new MatchPlan { User = MatchCreateRequest.UserTeam.Home });
        game.Step();
        window.Show();
        return load.Elapsed.TotalSeconds;
    }
}
