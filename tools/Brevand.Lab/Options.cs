/*
 * Builds whole-number options for the commands; Seed and FramesPerSecond both go through Number
 * and so share its bounds check.
 */
using System.CommandLine;

namespace Brevand.Lab;

/// <summary>The kinds of option that several commands take.</summary>
internal static class Options
{
    public static Option<int> Seed(string description) => Number("--seed", description, 1, least: int.MinValue);

    public static Option<int> FramesPerSecond() => Number("--fps", "Frames a second.", Screen.DefaultFrameCap);

    /// <summary>A whole number, which is refused outside its bounds.</summary>
    public static Option<int> Number(string name, string description, int byDefault, int least = 1, int most = int.MaxValue)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        option.Validators.Add(result =>
        {
            // Text that is no integer passes this check and is left to the library's own parsing.
            // With the default bounds, 0 is refused with "must be 1 or more".
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && (value < least || value > most))
                result.AddError(value < least ? $"{name} must be {least} or more." : $"{name} must be {most} or less.");
        });
        return option;
    }
}
