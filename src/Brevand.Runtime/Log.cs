namespace Brevand.Runtime;

/// <summary>Diagnostic lines. While the log is off, an interpolated message is not even formatted.</summary>
public static class Log
{
    private static bool verbose;

    /// <summary>Hears every line written while the log is on.</summary>
    public static event Action<LogLevel, string>? Written;

    public static bool IsOn { get; private set; }

    /// <summary>Switches the log on or off. A verbose run keeps it on.</summary>
    public static void Switch(bool on) => IsOn = on || verbose;

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Info(ref LogMessage message) => Write(LogLevel.Information, message.Finish());

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Warning(ref LogMessage message) => Write(LogLevel.Warning, message.Finish());

    /// <summary>A line at error level. It is not a failure: those go to <see cref="Failures"/>.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(ref LogMessage message) => Write(LogLevel.Error, message.Finish());

    internal static void Reset(bool keepOn)
    {
        IsOn = verbose = keepOn;
        Written = keepOn ? (level, line) => Console.Error.WriteLine($"{Clock.RealTime,8:F2} {level}: {line}") : null;
    }

    private static void Write(LogLevel level, string message)
    {
        if (IsOn)
            Written?.Invoke(level, message);
    }
}
