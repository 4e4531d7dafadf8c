namespace Brevand.Tests;

/// <summary>Base of tests that need a bare engine, with no content, and a data folder of its own.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1f / 60;

    protected EngineTest() => Engine = NewEngine();

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("brevand-test-").FullName;

    protected Engine Engine { get; private set; }

    public virtual void Dispose()
    {
        Engine.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>A new object that carries the component.</summary>
    protected static T Spawn<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>Starts a new engine on the same data folder.</summary>
    protected void Restart(Func<EngineSetup, EngineSetup>? adjust = null) => Engine = NewEngine(adjust);

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Engine.Step(FrameSeconds);
    }

    protected void Run(float realSeconds) => Step((int)MathF.Ceiling(realSeconds / FrameSeconds));

    private Engine NewEngine(Func<EngineSetup, EngineSetup>? adjust = null)
    {
        var setup = new EngineSetup { DataFolder = DataFolder, Seed = 1, ThrowOnFailure = true };
        return new Engine(adjust?.Invoke(setup) ?? setup);
    }
}
