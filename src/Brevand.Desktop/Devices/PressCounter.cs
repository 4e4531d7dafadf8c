namespace Brevand.Desktop.Devices;

/// <summary>
/// Counts the presses of the main mouse button that reached the game's window, however brief. The window library keeps
/// only a button's latest state, so a click that goes down and up between two of its polls leaves no trace there.
/// </summary>
internal abstract class PressCounter : IDisposable
{
    /// <summary>The counter that this system allows, or none where the window library's state is all there is.</summary>
    public static PressCounter? ForThisSystem()
    {
        try
        {
            return OperatingSystem.IsWindows() ? WindowsPressCounter.TryStart()
                : OperatingSystem.IsLinux() ? X11PressCounter.TryStart()
                : null;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The presses since the last call.</summary>
    public abstract int TakePresses();

    public abstract void Dispose();
}
