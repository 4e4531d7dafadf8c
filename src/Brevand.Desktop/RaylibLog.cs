using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brevand.Desktop;

/// <summary>Takes Raylib's warnings off standard output, and ends the program cleanly when no window can be had.</summary>
internal static unsafe class RaylibLog
{
    private const int NoDisplayExitCode = 2;

    private static bool isQuietWithoutDisplay;

    /// <param name="quietWithoutDisplay">Ends the program with success and says nothing when no window can be had.</param>
    public static void Install(bool quietWithoutDisplay = false)
    {
        isQuietWithoutDisplay = quietWithoutDisplay;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* arguments)
    {
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (line.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            // Raylib would carry on without a window, and crash.
            if (isQuietWithoutDisplay)
                Environment.Exit(0);
            Console.Error.WriteLine($"{GameWindow.Title} cannot open a window: it needs a display with OpenGL 3.3.");
            Environment.Exit(NoDisplayExitCode);
        }

        if (line.StartsWith("SHADER:", StringComparison.Ordinal) && line.Contains("error", StringComparison.OrdinalIgnoreCase))
            Console.Error.WriteLine(line);
        else
            Log.Warning(line);
    }
}
