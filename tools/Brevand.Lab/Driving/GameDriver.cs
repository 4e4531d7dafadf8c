using System.Runtime.CompilerServices;
using Brevand.Content;
using Brevand.Desktop;
using Brevand.Runtime.Input;

namespace Brevand.Lab.Driving;

/// <summary>
/// The real game without a window, on a manual clock, worked through the input queue as a player would work it.
/// Each area of the game adds its own steps in a file beside this one.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private const float DefaultPatienceSeconds = 30;
    private const float SwipeSeconds = 0.15f;

    /// <summary>The windows that players play in: a laptop's, full HD, an old square-ish screen and an ultra-wide one.</summary>
    public static IReadOnlyList<WindowSize> WindowSizes { get; } =
        [new(1280, 720), new(1920, 1080), new(1024, 768), new(2560, 1080)];

    private EngineSetup setup;
    private readonly bool ownsDataFolder;

    /// <param name="seed">Seeds both dice.</param>
    /// <param name="adjust">Changes the set-up: by default a new temporary data folder, and failures that throw.</param>
    public GameDriver(int seed = 1, Func<EngineSetup, EngineSetup>? adjust = null)
    {
        var temporary = Path.Combine(Path.GetTempPath(), "brevand-" + Path.GetRandomFileName());
        setup = new EngineSetup { DataFolder = temporary, Seed = seed, ThrowOnFailure = true };
        setup = adjust?.Invoke(setup) ?? setup;
        ownsDataFolder = setup.DataFolder == temporary;
        Engine = GameContent.Start(setup);
    }

    /// <summary>Raised after every frame, for whatever watches or draws the game.</summary>
    public event Action? Stepped;

    public Engine Engine { get; private set; }

    public string DataFolder => setup.DataFolder;

    public float FramesPerSecond { get; set; } = Screen.DefaultFrameCap;

    public InputQueue Input => Engine.Input.Queue;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            StepOnce();
            if (SeesOffInterruptions)
                SeeOffInterruptions();
        }
    }

    public void Run(float realSeconds) => Step((int)MathF.Ceiling(realSeconds * FramesPerSecond));

    /// <summary>Steps until the condition holds; false if it did not within that much of the game's real time.</summary>
    public bool TryRunUntil(Func<bool> condition, float realSeconds = DefaultPatienceSeconds)
    {
        for (var framesLeft = realSeconds * FramesPerSecond; framesLeft > 0 && !condition(); framesLeft--)
            Step();
        return condition();
    }

    /// <summary>Steps until the condition holds, and throws if it does not in time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float realSeconds = DefaultPatienceSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, realSeconds))
            throw new TimeoutException($"Waited {realSeconds} s in scene '{Scene.Name}' for: {what}");
    }

    /// <summary>Presses a key or button for a few frames, and lets go.</summary>
    public void Tap(Key key, int heldFrames = 2)
    {
        Input.Press(key);
        Step(heldFrames);
        Input.Release(key);
        Step();
    }

    /// <summary>Clicks at a point, in pixels from the bottom left.</summary>
    public void ClickAt(Vector2 point)
    {
        Input.MovePointer(point);
        Step();
        Tap(Key.MouseLeft);
    }

    /// <summary>Presses at one pixel and drags to another, without letting go.</summary>
    public void DragTo(Vector2 from, Vector2 to, float seconds = SwipeSeconds)
    {
        Input.MovePointer(from);
        Input.Press(Key.MouseLeft);
        Step();
        var frames = MathF.Ceiling(seconds * FramesPerSecond);
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, frame / frames));
            Step();
        }
    }

    public void Swipe(Vector2 from, Vector2 to, float seconds = SwipeSeconds)
    {
        DragTo(from, to, seconds);
        Input.Release(Key.MouseLeft);
        Step();
    }

    /// <summary>Quits and starts the game again on the same data folder, with the same dice unless given others.</summary>
    public void Restart(int? seed = null)
    {
        setup = setup with { Seed = seed ?? setup.Seed };
        var (width, height) = (Screen.Width, Screen.Height);
        Engine = GameContent.Start(setup);
        Screen.Resize(width, height);
    }

    /// <summary>Starts the game again as after a kill: whatever it had not saved is lost.</summary>
    public void KillAndRestart(int? seed = null)
    {
        var onDisk = SavedFiles().ToDictionary(file => file, File.ReadAllBytes);
        Engine.Dispose();
        foreach (var file in SavedFiles())
            File.Delete(file);
        foreach (var (file, content) in onDisk)
            File.WriteAllBytes(file, content);
        Restart(seed);
    }

    public void Dispose()
    {
        Engine.Dispose();
        if (ownsDataFolder && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    private void StepOnce()
    {
        Engine.Step(1 / FramesPerSecond);
        Stepped?.Invoke();
    }

    private string[] SavedFiles() => Directory.Exists(DataFolder) ? Directory.GetFiles(DataFolder) : [];
}
