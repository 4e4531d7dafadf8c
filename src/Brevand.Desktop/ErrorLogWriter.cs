/*
 * Gathers characters into a line and hands it to Failures.Note at each newline or flush. Empty
 * lines are skipped, and carriage returns are dropped.
 */
using System.Text;

namespace Brevand.Desktop;

/// <summary>Text written line by line to the error log of a data folder.</summary>
internal sealed class ErrorLogWriter(string dataFolder) : TextWriter
{
    private readonly StringBuilder line = new();

    public override Encoding Encoding => Encoding.UTF8;

    public override void Write(char value)
    {
        if (value == '\n')
            Flush();
        else if (value != '\r')
            line.Append(value);
    }

    public override void Flush()
    {
        if (line.Length == 0)
            return;
        Failures.Note(dataFolder, line.ToString());
        line.Clear();
    }

    protected override void Dispose(bool disposing)
    {
        // Text after the last newline is still held here, and would be lost without this.
        Flush();
        base.Dispose(disposing);
    }
}
