using Brevand.Lab.Driving;
using Brevand.Loaders;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.Lab.Monkeys;

/// <summary>What a sensible player does to get back to the home screen from wherever the game is.</summary>
internal static class WayHome
{
    private const int MostTries = 60;
    private const float SecondsBetweenTries = 1.5f;

    /// <summary>The buttons that end a game, or that go on from one that has ended.</summary>
    private static readonly string[] WaysOut = ["Leave match", "Exit", "Continue"];

    public static bool IsOffered => WayOut is not null;

    private static Control? WayOut =>
        Scene.Name == SceneLoader.DEFAULT_SCENE_NAME
            ? null
            : WaysOut.Select(GameDriver.FindButton).OfType<Control>().FirstOrDefault();

    private static bool IsHome => GameDriver.FindButton("Quick match") is not null && GameDriver.FindButton("League") is not null;

    public static bool Walk(GameDriver game)
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            game.Run(SecondsBetweenTries);
            if (IsHome || game.Engine.QuitRequested)
                return true;

            if (WayOut is { } button)
                game.ClickAt(button.Widget.ScreenArea.Centre);
            else
                game.Cancel();
        }

        return false;
    }
}
