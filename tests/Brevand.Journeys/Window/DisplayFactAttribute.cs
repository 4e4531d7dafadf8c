namespace Brevand.Journeys.Window;

/// <summary>A test that draws in its own process, and is skipped without an X display.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "Needs an X display; test.sh provides one.";
    }
}
