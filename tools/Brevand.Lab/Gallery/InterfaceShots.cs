/*
 * Opens the friendly's menus, panels and overlays by pressing what a user would press, or by
 * playing a match to a given minute first. Settled wraps a script and lets the game run on before
 * the picture, so that panels come to rest; the shots made without it decide their own last frame.
 * Touch shots swap in a changed engine setup and click where the others use keys.
 */
using Brevand.Events;
using Brevand.Lab.Driving;
using Brevand.Runtime.Input;
using Brevand.UI.Events;
using Brevand.UI.MatchThemes;

namespace Brevand.Lab.Gallery;

/// <summary>The friendly's menus and the interface around a match.</summary>
internal static class InterfaceShots
{
    private const float SettleSeconds = 1.5f;

    public static Shot[] All { get; } =
    [
        Settled("settings", game => OpenFromHome(game, "Settings")),
        Settled("quick-match", game => OpenFromHome(game, "Quick match")),
        Settled("upcoming-match", game => game.OpenFriendly()),
        Settled("loading-cover", game =>
        {
            game.OpenFriendly();
            game.Press("Kick off");
        }),
        Settled("big-scoreboard", game =>
        {
            PlayUntilMinute(game, 8);
            // Three goals make it two to one for the first side.
            foreach (var side in new[] { game.Match.GameTeam1, game.Match.GameTeam2, game.Match.GameTeam1 })
                game.StageGoal(side);
            // Waits for the board to go before waiting for it to come, as a board still up from
            // before would end the second wait at once. Find must return the panel while it is
            // inactive too.
            game.RunUntil(() => !Scene.Find<BigScorePanel>()!.IsActive);
            game.RunUntil(() => Scene.Find<BigScorePanel>()!.IsActive);
        }),
        new("live-statistic", game =>
        {
            PlayUntilMinute(game, 10);
            // Here too the panel must first be seen hidden, so that the key is tapped just as it
            // appears afresh.
            game.PlayUntil(() => !Scene.Find<LiveStatistics>()!.IsActive);
            game.PlayUntil(() => Scene.Find<LiveStatistics>()!.IsActive);
            game.Tap(Key.X);
            game.Run(1);
        }),
        Settled("pause", game =>
        {
            PlayUntilMinute(game, 10);
            game.Tap(Key.Escape);
        }),
        Settled("pause-camera", game =>
        {
            PlayUntilMinute(game, 10);
            game.Tap(Key.Escape);
            game.Press("Next Camera");
        }),
        Settled("statistics", game =>
        {
            PlayUntilMinute(game, 90);
            game.WaitForButton("Continue");
        }),
        new("touch-controls", game => PlayUntilMinute(game, 3)) { Adjust = ByTouch },
        Settled("loading-cover-touch", game =>
        {
            game.OpenFriendly();
            game.Click("Kick off");
        }) with { Adjust = ByTouch },
        Settled("pause-touch", game =>
        {
            PlayUntilMinute(game, 10);
            game.Click("Pause");
        }) with { Adjust = ByTouch },
        Settled("error", game =>
        {
            game.OpenFriendly();
            EventManager.Trigger(new ErrorEvent("The match could not be loaded."));
        }),
    ];

    /// <summary>
    /// Applied when the shot's game is created, before its script runs, and returns a changed copy
    /// of the setup.
    /// </summary>
    private static EngineSetup ByTouch(EngineSetup setup) => setup with { Touch = true };

    private static Shot Settled(string name, Action<GameDriver> play) => new(name, game =>
    {
        play(game);
        game.Run(SettleSeconds);
    });

    private static void OpenFromHome(GameDriver game, string button)
    {
        game.WaitForMenu();
        game.Press(button);
    }

    private static void PlayUntilMinute(GameDriver game, float minute)
    {
        game.PlayFriendly();
        // The minute is a lower bound. The end of the match also ends the wait, so that asking for
        // minute 90 cannot hang on a clock that stops short of it.
        game.PlayUntil(() => game.Match.minutes >= minute || game.Match.matchEnded);
    }
}
