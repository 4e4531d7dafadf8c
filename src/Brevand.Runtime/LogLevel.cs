namespace Brevand.Runtime;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}
