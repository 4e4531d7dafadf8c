namespace Brevand.Runtime.Widgets;

/// <summary>How a label sets its text. Sizes are in canvas units; tracking and line height are shares of the size.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    public bool Capitals { get; init; }

    public float Tracking { get; init; }

    public float LineHeight { get; init; } = 1.3f;

    /// <summary>Rewrites the text for display, leaving the label's own text as it was given.</summary>
    public Func<string, string>? Typeset { get; init; }

    internal char Shown(char letter) => Capitals ? char.ToUpperInvariant(letter) : letter;

    /// <summary>How far the pen moves from the first letter of a text to the second.</summary>
    internal float Advance(ReadOnlySpan<char> text) =>
        Font.Advance(Shown(text[0])) + Tracking + (text.Length > 1 ? Font.Kerning(Shown(text[0]), Shown(text[1])) : 0);
}
