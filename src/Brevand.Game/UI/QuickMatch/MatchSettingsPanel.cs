using Brevand.Data;
using Brevand.Runtime.Storage;
using Brevand.Runtime.Widgets;
using Brevand.UI.Controls;

namespace Brevand.UI.QuickMatch;

/// <summary>The three stored options that hold for every match, and the selectors that change them.</summary>
public sealed class MatchSettingsPanel : Component
{
    public const string SETTING_AILEVEL = nameof(SETTING_AILEVEL);
    public const string SETTING_DAYTIME = nameof(SETTING_DAYTIME);
    public const string SETTING_SIDE = nameof(SETTING_SIDE);

    public static DayTimes DAYTIMES => Stored(SETTING_DAYTIME, DayTimes.Night);

    /// <summary>How well the computer plays.</summary>
    public static AILevel AILEVEL => Stored(SETTING_AILEVEL, AILevel.SemiPro);

    /// <summary>The side that the user controls in a friendly.</summary>
    public static MatchCreateRequest.UserTeam SIDE => Stored(SETTING_SIDE, MatchCreateRequest.UserTeam.Home);

    public required Label dayTimeText { get; init; }
    public required Label sideText { get; init; }
    public required Label difficultyText { get; init; }
    public required Selector dayTimeSelector { get; init; }
    public required Selector sideSelector { get; init; }
    public required Selector aiLevelSelector { get; init; }

    protected override void OnWake()
    {
        Bind(sideSelector, sideText, SETTING_SIDE, SIDE);
        Bind(aiLevelSelector, difficultyText, SETTING_AILEVEL, AILEVEL);
        Bind(dayTimeSelector, dayTimeText, SETTING_DAYTIME, DAYTIMES);
    }

    /// <summary>Leaving the screen is when a player takes the options for saved.</summary>
    protected override void OnDisable() => SettingsStore.Current.Save();

    /// <summary>A stored value out of range counts as the first choice.</summary>
    private static T Stored<T>(string key, T fallback) where T : struct, Enum
    {
        var choices = Enum.GetValues<T>();
        return choices[Selector.InRange(SettingsStore.Current.GetInt(key, Array.IndexOf(choices, fallback)), choices.Length)];
    }

    private static void Bind<T>(Selector selector, Label label, string key, T current) where T : struct, Enum
    {
        var choices = Enum.GetValues<T>();
        selector.Max = choices.Length;
        selector.OnSelectionUpdate += index =>
        {
            label.Text = $"{choices[index]}";
            SettingsStore.Current.SetInt(key, index);
        };
        selector.SetSelected(Array.IndexOf(choices, current));
    }
}
