/*
 * Lets the compiler assemble an interpolated log line piece by piece, after which Log takes the
 * text through Finish.
 */
using System.Runtime.CompilerServices;

namespace Brevand.Runtime;

/// <summary>An interpolated log line whose holes are evaluated only while the log is on.</summary>
[InterpolatedStringHandler]
public ref struct LogMessage
{
    private readonly bool wanted;
    private DefaultInterpolatedStringHandler text;

    public LogMessage(int literalLength, int formattedCount, out bool isWanted)
    {
        // A false isWanted makes the calling code skip the appends, so the unset text is never
        // written to.
        wanted = isWanted = Log.IsOn;
        if (wanted)
            text = new DefaultInterpolatedStringHandler(literalLength, formattedCount);
    }

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    public string Finish() => wanted ? text.ToStringAndClear() : "";
}
