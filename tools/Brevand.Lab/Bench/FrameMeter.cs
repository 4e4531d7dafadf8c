/*
 * Times frames for the bench by hooking into the driver's step event: each time the driver has
 * stepped, the window is drawn and the cost since the previous call is noted. Frames count only
 * after the warm-up, during play and until the wanted number is reached. Every call moves the
 * starting marks on, counted or not, so a frame never carries the cost of skipped ones. Mean and
 * Percentile then read the notes and throw if there are none.
 */
using System.Diagnostics;
using Brevand.Desktop;
using Brevand.Lab.Driving;

namespace Brevand.Lab.Bench;

/// <summary>Draws every frame that the driver steps, and notes what those of open play cost.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly GameDriver game;
    private readonly GameWindow window;
    private readonly List<Frame> frames;
    private int warmUpFrames;
    private long startTime = Stopwatch.GetTimestamp();
    private long startBytes;
    private TimeSpan startCpu;

    public FrameMeter(GameDriver game, GameWindow window, int warmUpFrames, int wantedFrames)
    {
        (this.game, this.window, this.warmUpFrames) = (game, window, warmUpFrames);
        // The capacity doubles as the wanted number of frames. As nothing is added once the list
        // is full, it never grows, and noting a frame allocates no new array.
        frames = new List<Frame>(wantedFrames);
        game.Stepped += DrawAndNote;
    }

    public bool IsFull => frames.Count == frames.Capacity;

    public double Mean(Func<Frame, double> figure) => Math.Round(frames.Average(figure), 2);

    /// <summary>
    /// Takes the sorted figure at a rank rounded down. With 1200 frames, percent 99 gives 1199 * 99
    /// / 100 = 1187, and 100 gives 1199, the largest.
    /// </summary>
    public double Percentile(Func<Frame, double> figure, int percent) =>
        Math.Round(frames.Select(figure).Order().ElementAt((frames.Count - 1) * percent / 100), 2);

    public void Dispose() => game.Stepped -= DrawAndNote;

    private void DrawAndNote()
    {
        // Read before drawing, so it covers only the step, while the second reading below includes
        // the drawing.
        var logic = Stopwatch.GetElapsedTime(startTime);
        window.Show();
        var whole = Stopwatch.GetElapsedTime(startTime);
        var (bytes, cpu) = (GC.GetAllocatedBytesForCurrentThread(), Environment.CpuUsage.TotalTime);
        // The countdown comes first in the condition, so it falls on every frame, in play or not.
        // Starting from 60, it passes over 60 frames and lets the next one through.
        if (warmUpFrames-- <= 0 && game.Match.IsPlaying && !IsFull)
        {
            frames.Add(new Frame(
                whole.TotalMilliseconds, logic.TotalMilliseconds, (cpu - startCpu).TotalMilliseconds,
                bytes - startBytes, window.Display.DrawCalls));
        }

        (startTime, startBytes, startCpu) = (Stopwatch.GetTimestamp(), bytes, cpu);
    }

    /// <param name="CpuMs">Of all threads together, which is steadier than the wall's clock on a busy machine.</param>
    public readonly record struct Frame(double Ms, double LogicMs, double CpuMs, long Bytes, int DrawCalls);
}
