using Brevand.Runtime.Input;

namespace Brevand.Input;

/// <summary>Switches every player between the controls of the match and those of the menus.</summary>
public static class GameInput
{
    public const string MatchEngineMap = "MatchEngine";
    public const string UIMap = "UI";

    public static string ActiveMap => InputSystem.Current.Players[0].CurrentMap;

    public static string ActiveSchema => InputSystem.Current.Players[0].CurrentScheme;

    public static void SwitchToMatchEngine() => SwitchTo(MatchEngineMap);

    public static void SwitchToUI() => SwitchTo(UIMap);

    private static void SwitchTo(string map)
    {
        foreach (var player in InputSystem.Current.Players)
            player.SwitchMap(map);
    }
}
