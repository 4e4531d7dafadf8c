using System.Runtime.InteropServices;

namespace Brevand.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which has no console of its own. What it prints goes to the console that
/// started it, or wherever that redirected its output; with neither, as after a double click, to the error log.
/// </summary>
internal static partial class ConsoleLink
{
    private const uint ParentProcess = uint.MaxValue;
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint UnknownFileType = 0;

    /// <summary>Whether the game was started from a console, where what it prints is seen.</summary>
    public static bool IsFromConsole { get; private set; }

    /// <summary>Whether what is printed goes to the error log, there being no console to print it on.</summary>
    public static bool PrintsToErrorLog { get; private set; }

    /// <summary>Must come before anything is printed, since the console's writers are made on first use.</summary>
    public static void Connect(string[] args)
    {
        // Elsewhere a program started from a desktop has its output sent away from any terminal.
        IsFromConsole = OperatingSystem.IsWindows() ? HasConsole() : !(Console.IsOutputRedirected && Console.IsErrorRedirected);
        PrintsToErrorLog = OperatingSystem.IsWindows() && !IsFromConsole;
        if (PrintsToErrorLog)
            KeepInErrorLog(args);
    }

    /// <summary>Sends what is printed to the error log of the data folder that the arguments name.</summary>
    internal static void KeepInErrorLog(string[] args)
    {
        var log = new ErrorLogWriter(LaunchOptions.DataFolderIn(args));
        Console.SetOut(log);
        Console.SetError(log);
    }

    private static bool HasConsole() => (IsOpen(StandardOutput) && IsOpen(StandardError)) || AttachConsole(ParentProcess);

    private static bool IsOpen(int stream)
    {
        var handle = GetStdHandle(stream);
        return handle != 0 && handle != -1 && GetFileType(handle) != UnknownFileType;
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint handle);
}
