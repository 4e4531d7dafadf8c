namespace Brevand.Desktop;

/// <summary>What a second game on a data folder that is in use says, before it goes without touching a file.</summary>
internal static class FolderInUse
{
    public const string Line = $"{GameWindow.Title} is already running with this data folder.";

    /// <summary>Tells the player where they look, and returns the exit code.</summary>
    public static int Tell()
    {
        // Without a console, print would write the error log.
        if (!ConsoleLink.PrintsToErrorLog)
            Console.Error.WriteLine(Line);
        if (!ConsoleLink.IsFromConsole)
            NoticeWindow.Show(Line);
        return 0;
    }
}
