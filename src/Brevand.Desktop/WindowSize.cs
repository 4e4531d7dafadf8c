/*
 * Holds a window size and builds the --size option that reads one. The bounds checked in Parse are
 * the ones that Takes puts into words, so help for the player and check stay in step.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Brevand.Desktop;

/// <summary>A size in pixels, written WxH on the command line.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int LongestSide = 8192;

    public static WindowSize Default => new(Screen.DefaultWidth, Screen.DefaultHeight);

    public static WindowSize Smallest => new(320, 180);

    /// <summary>What the option takes, in words.</summary>
    public static string Takes =>
        $"a width and a height in pixels, like {Default}, from {Smallest} to {LongestSide}x{LongestSide}";

    public static Option<WindowSize> CreateOption(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = Parse,
    };

    public override string ToString() => $"{Width}x{Height}";

    private static WindowSize Parse(ArgumentResult given)
    {
        // Both bounds are inclusive: 320x180 passes and 319x180 does not. A text such as 800x600x2
        // splits into three pieces and is refused.
        if (given.Tokens[0].Value.Split('x') is [var across, var up]
            && int.TryParse(across, out var width) && width >= Smallest.Width && width <= LongestSide
            && int.TryParse(up, out var height) && height >= Smallest.Height && height <= LongestSide)
        {
            return new WindowSize(width, height);
        }

        // The added error is what stops the game from starting; the size returned after it only
        // satisfies the signature.
        given.AddError($"--size takes {Takes}.");
        return Default;
    }
}
