namespace Brevand.Journeys.Window;

/// <summary>A test that runs the real program on a virtual screen of its own, and is skipped where that cannot be had.</summary>
public sealed class RealGameFactAttribute : FactAttribute
{
    public RealGameFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !IsInstalled("Xvfb") || !IsInstalled("xdotool"))
            Skip = "Needs Linux with Xvfb and xdotool.";
    }

    private static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));
}
