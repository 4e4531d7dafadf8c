namespace Brevand.Lab.Cameras;

/// <summary>What one match looked like through one camera: frames, frames whose eye the rule had to bring out, faults.</summary>
public sealed class CameraWatchResult
{
    public int Seed { get; init; }

    public required string Camera { get; init; }

    public int Frames { get; set; }

    /// <summary>Frames in which the description put the eye in the stands, before the rule brought it out.</summary>
    public int EyeInTheStands { get; set; }

    /// <summary>Frames with each fault, by window shape.</summary>
    public Dictionary<string, int> Faults { get; } = [];
}
