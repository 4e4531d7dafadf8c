namespace Brevand.Runtime.Widgets;

/// <summary>A label's letters and the lines into which they were last broken.</summary>
internal sealed class TextBlock
{
    private char[] letters = [];
    private int length;
    private (TextStyle Style, float Size, float WidthLimit)? brokenFor;
    private Vector2 extent;

    public ReadOnlySpan<char> Letters => letters.AsSpan(0, length);

    public List<(Range Letters, float Width)> Lines { get; } = [];

    /// <summary>Takes a new text and tells whether it differs from the old one.</summary>
    public bool Replace(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Letters))
            return false;

        if (letters.Length < text.Length)
            letters = new char[text.Length];
        text.CopyTo(letters);
        length = text.Length;
        brokenFor = null;
        return true;
    }

    /// <summary>Breaks the text at line feeds and, where a line would pass the limit, at spaces; returns its extent.</summary>
    public Vector2 Break(TextStyle style, float size, float widthLimit)
    {
        if (brokenFor == (style, size, widthLimit))
            return extent;

        Lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= length;)
        {
            var (end, width) = NextLine(start, style, size, widthLimit);
            Lines.Add((start..end, width));
            widest = MathF.Max(widest, width);
            start = end + 1;
        }

        brokenFor = (style, size, widthLimit);
        return extent = new Vector2(widest, Lines.Count * size * style.LineHeight);
    }

    private (int End, float Width) NextLine(int start, TextStyle style, float size, float widthLimit)
    {
        (int End, float Width)? lastSpace = null;
        var width = 0f;
        var end = start;
        for (; end < length && letters[end] != '\n'; end++)
        {
            if (letters[end] == ' ')
                lastSpace = (end, width);
            width += style.Advance(Letters[end..]) * size;
            if (width > widthLimit && lastSpace is { } wrap)
                return wrap;
        }

        return (end, width);
    }
}
