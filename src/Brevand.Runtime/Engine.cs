using Brevand.Runtime.Assets;
using Brevand.Runtime.Audio;
using Brevand.Runtime.Input;
using Brevand.Runtime.Physics;
using Brevand.Runtime.Rendering;
using Brevand.Runtime.Storage;
using Brevand.Runtime.Web;
using Brevand.Runtime.Widgets;

namespace Brevand.Runtime;

/// <summary>
/// One run of the game: plain state, stepped by one clock and fed by one input queue.
/// A process runs one engine at a time; making one gives every process-wide value a fresh start.
/// </summary>
public sealed class Engine : IDisposable
{
    private static Engine? current;

    private readonly MainThread mainThread = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    public Engine(EngineSetup setup)
    {
        current?.Dispose();
        current = this;
        Setup = setup;
        Input.PointerIsAFinger = setup.Touch;
        mainThread.Enter();
        FreshStart.Run();
        Dice.Seed(setup.Seed);
        Log.Reset(setup.Verbose);
        Settings = new SettingsStore(setup.DataFolder);
        Scenes.Switching += Settings.Save;
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public EngineSetup Setup { get; }

    public SettingsStore Settings { get; }

    public AssetLibrary Assets { get; } = new();

    public InputSystem Input { get; } = new();

    public SceneGraph Scenes { get; } = new();

    public Stage Stage { get; } = new();

    public SoundSystem Sound { get; } = new();

    public LinkOpener Links { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public WidgetSystem Widgets { get; } = new();

    /// <summary>Set when the game asks to end; whoever steps the engine should then stop.</summary>
    public bool QuitRequested { get; private set; }

    internal Scheduler Scheduler { get; } = new();

    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame that lasts <paramref name="realSeconds"/>. Drawing, if any, follows it.</summary>
    public void Step(float realSeconds)
    {
        mainThread.Enter();
        Clock.BeginFrame(realSeconds);
        Sound.Advance(realSeconds);
        Scenes.SwitchIfAsked();
        Input.BeginFrame();
        Widgets.RoutePointer();
        Scenes.RunStarts();
        while (Clock.BeginPhysicsStep())
            StepPhysics();
        Physics.Interpolate(Clock.PhysicsBlend);

        Scenes.Run(Hooks.Update);
        Scheduler.Resume(FramePhase.AfterUpdate);
        mainThread.RunPosted();
        Scenes.RunStarts();
        Scenes.Run(Hooks.LateUpdate);
        Scheduler.Resume(FramePhase.EndOfFrame);
        Scenes.RunDestruction();

        if (Setup.ThrowOnFailure)
            Failures.ThrowIfAny();
    }

    public void Dispose()
    {
        if (current != this)
            return;

        mainThread.Enter();
        Scenes.DestroyEverything();
        Settings.Save();
        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    private void StepPhysics()
    {
        Scenes.Run(Hooks.PhysicsStep);
        Physics.Step(Clock.PhysicsStep);
        Clock.EndPhysicsStep();
    }
}
