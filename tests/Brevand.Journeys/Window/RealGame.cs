using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Brevand.Journeys.Window;

/// <summary>The shipped program in a process of its own, filling a virtual screen, worked by real keys and clicks.</summary>
public sealed class RealGame : IDisposable
{
    private const int PatienceSeconds = 90;
    private const int PollMilliseconds = 100;

    // Software drawing on a busy machine makes long frames.
    private const string HoldSeconds = "0.6";

    private readonly ConcurrentQueue<string> log = new();
    private readonly Process process;

    public RealGame(params string[] options)
        : this(new Dictionary<string, string?>(), options)
    {
    }

    /// <param name="environment">Variables to set, or with null to unset, besides those of the display.</param>
    public RealGame(IReadOnlyDictionary<string, string?> environment, params string[] options)
        : this(new VirtualScreen(Screen.DefaultWidth, Screen.DefaultHeight), environment, options)
    {
    }

    /// <summary>The program in a window as large as a virtual screen of that size.</summary>
    public RealGame(int width, int height)
        : this(new VirtualScreen(width, height), new Dictionary<string, string?>(), ["--size", $"{width}x{height}"])
    {
    }

    private RealGame(VirtualScreen desktop, IReadOnlyDictionary<string, string?> environment, string[] options)
    {
        Desktop = desktop;
        var start = StartInfo(Desktop.Display, ["--data-dir", DataFolder, "--seed", "1", "--verbose", .. options]);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => log.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    public VirtualScreen Desktop { get; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("brevand-window-").FullName;

    /// <summary>Runs the program to its end without any display.</summary>
    public static (int ExitCode, string Output, string Errors) RunWithoutDisplay(params string[] options)
    {
        using var program = Process.Start(StartInfo(display: null, options))!;
        var errors = program.StandardError.ReadToEndAsync();
        var output = program.StandardOutput.ReadToEnd();
        program.WaitForExit();
        return (program.ExitCode, output, errors.Result);
    }

    /// <summary>Starts the program once more, on the same screen and data folder.</summary>
    public Process StartAnother() => Process.Start(StartInfo(Desktop.Display, ["--data-dir", DataFolder]))!;

    /// <summary>Taps a key, named as xdotool names it.</summary>
    public void Tap(string key) => Desktop.Xdotool("key", key);

    /// <summary>Clicks at a point in the game's pixels, which count from the bottom left.</summary>
    public void Click(Vector2 point) =>
        Desktop.Xdotool([.. MoveTo(point), "mousedown", "1", "sleep", HoldSeconds, "mouseup", "1"]);

    /// <summary>Puts the pointer somewhere, without a click.</summary>
    public void MovePointer(Vector2 point) => Desktop.Xdotool(MoveTo(point));

    /// <summary>Clicks where the pointer is, without moving it first.</summary>
    public void ClickWhereThePointerIs() => Desktop.Xdotool("mousedown", "1", "sleep", HoldSeconds, "mouseup", "1");

    /// <summary>Clicks as a touchpad may, in no time at all.</summary>
    public void Tap(Vector2 point) => Desktop.Xdotool([.. MoveTo(point), "click", "1"]);

    /// <summary>Drags in steps that are slow enough for even the longest frames to see.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        const int Steps = 3;
        for (var step = 0; step <= Steps; step++)
        {
            Desktop.Xdotool(MoveTo(Vector2.Lerp(from, to, (float)step / Steps)));
            if (step == 0)
                Desktop.Xdotool("mousedown", "1", "sleep", HoldSeconds);
        }

        Desktop.Xdotool("mouseup", "1");
    }

    public bool HasLogged(string text, int times = 1) => TimesLogged(text) >= times;

    public int TimesLogged(string text) => log.Count(line => line.Contains(text, StringComparison.Ordinal));

    public void WaitForLog(string text) => WaitUntil(() => HasLogged(text), $"'{text}' in the log");

    public void WaitToSee(Func<SKBitmap, bool> looksRight, string what) => WaitUntil(
        () =>
        {
            using var picture = Desktop.Look();
            return looksRight(picture);
        },
        what);

    public void WaitUntil(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (process.HasExited || waited.Elapsed.TotalSeconds > PatienceSeconds)
                Assert.Fail($"Waited in vain for {what}. The log ends:\n{string.Join('\n', log.TakeLast(20))}");
            Thread.Sleep(PollMilliseconds);
        }
    }

    public void AssertNothingFailed()
    {
        var errors = Path.Combine(DataFolder, Failures.FileName);
        Assert.False(process.HasExited);
        Assert.Equal("", File.Exists(errors) ? File.ReadAllText(errors) : "");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Desktop.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private string[] MoveTo(Vector2 point) =>
        ["mousemove", $"{(int)point.X}", $"{Desktop.Height - (int)point.Y}", "sleep", HoldSeconds];

    private static ProcessStartInfo StartInfo(string? display, string[] options) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Brevand.Desktop.dll"), .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        };
}
