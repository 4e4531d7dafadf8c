using Brevand.Lab.Driving;

namespace Brevand.Tests;

/// <summary>Base of tests that need the whole game, content and all.</summary>
public abstract class GameTest : IDisposable
{
    protected GameDriver Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
