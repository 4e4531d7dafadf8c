using Brevand.Desktop;
using Brevand.Lab.Driving;
using SkiaSharp;

namespace Brevand.Lab.Gallery;

/// <summary>A picture of the gallery: a script that plays a new game up to the moment to photograph.</summary>
internal sealed record Shot(string Name, Action<GameDriver> Play)
{
    public int Seed { get; init; } = 1;

    /// <summary>Changes how the game starts, for instance with the on-screen controls.</summary>
    public Func<EngineSetup, EngineSetup>? Adjust { get; init; }

    /// <summary>For a sheet that needs a size of its own, whatever the command line asks.</summary>
    public WindowSize? Size { get; init; }

    /// <summary>Makes the picture once the script has run, when it is not simply the screen.</summary>
    public Func<GameDriver, SKBitmap>? Compose { get; init; }
}
