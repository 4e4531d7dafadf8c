using System.Text.RegularExpressions;
using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens;

/// <summary>Styles that make the game's own identifiers read well.</summary>
public static partial class Typesetting
{
    /// <summary>"WorldClass" and "PREPARING_MATCH" become separate words.</summary>
    public static TextStyle AsWords(this TextStyle style) => style with { Typeset = text => WordBreak().Replace(text, " ") };

    /// <summary>"_4_2_3_1_A" becomes "4-2-3-1 A".</summary>
    public static TextStyle AsFormation(this TextStyle style) =>
        style with { Typeset = text => VariantBreak().Replace(text.TrimStart('_'), " ").Replace('_', '-') };

    /// <summary>Only the last word of a name.</summary>
    public static TextStyle AsSurname(this TextStyle style) =>
        style with { Typeset = name => name[(name.LastIndexOf(' ') + 1)..] };

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])|_")]
    private static partial Regex WordBreak();

    [GeneratedRegex("_(?=[A-Z])")]
    private static partial Regex VariantBreak();
}
