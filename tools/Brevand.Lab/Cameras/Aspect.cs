namespace Brevand.Lab.Cameras;

/// <summary>A window shape: its width over its height.</summary>
public sealed record Aspect(string Name, float Ratio)
{
    public static IReadOnlyList<Aspect> All { get; } =
        [new("16:9", 16 / 9f), new("16:10", 16 / 10f), new("4:3", 4 / 3f), new("21:9", 2560 / 1080f)];
}
