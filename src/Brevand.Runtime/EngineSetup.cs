namespace Brevand.Runtime;

/// <summary>What the host decides for one run of the game.</summary>
public sealed record EngineSetup
{
    /// <summary>Where saves, logs and caches are written.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the shipped data, fonts and sounds are read.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public int Seed { get; init; }

    /// <summary>Keeps the log on, whatever the game asks.</summary>
    public bool Verbose { get; init; }

    /// <summary>Shows the on-screen controls.</summary>
    public bool Touch { get; init; }

    /// <summary>Opens the development scenes.</summary>
    public bool Development { get; init; }

    /// <summary>Makes a frame in which anything failed throw at its end, as tests want.</summary>
    public bool ThrowOnFailure { get; init; }
}
