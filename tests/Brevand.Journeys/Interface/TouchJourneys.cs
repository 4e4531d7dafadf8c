using Brevand.Lab.Driving;
using Brevand.Runtime.Widgets;
using Brevand.UI.GamepadInput;
using Brevand.UI.Panels;

namespace Brevand.Journeys.Interface;

/// <summary>Played by touch, the game shows what a finger does, and never names a key.</summary>
public sealed class TouchJourneys
{
    /// <summary>The words on the key caps of the menus' hints, the match's keys and the keeper's prompt.</summary>
    private static readonly string[] KeyWords = ["Enter", "Esc", "S", "D", "W", "A", "Q", "Z", "X"];

    [Fact]
    public void By_touch_the_menus_the_loading_cover_and_the_pause_menu_show_what_a_finger_does_and_name_no_key()
    {
        using var game = new GameDriver(adjust: setup => setup with { Touch = true }) { Hands = Hands.Mouse };
        game.WaitForMenu();
        game.Click("How to play");
        game.Run(1);
        Assert.True(GameDriver.Shows("With your fingers"));
        Assert.Empty(KeysShown());
        // A tap is a touch of the screen, so it puts no focus ring on what it tapped.
        Assert.False(SnapManager.Current!.IsEnabled);
        game.Click("Back");

        game.OpenFriendly();
        Assert.Empty(KeysShown());
        game.Click("Kick off");
        game.Run(1);
        Assert.True(Scene.Find<BigLoadingPanel>()!.IsActive);
        Assert.True(GameDriver.Shows("Switch player"));
        Assert.Empty(KeysShown());

        game.WaitForMatch();
        game.RunUntil(() => !Scene.Find<BigLoadingPanel>()!.IsActive);
        game.SkipToKickOff();
        game.Click("Pause");
        game.Run(1);
        Assert.True(GameDriver.Shows("Touch"));
        Assert.True(GameDriver.Shows("Drag the stick; it aims passes too"));
        Assert.True(GameDriver.Shows("Drag from the ball to the goal; drag again to bend it"));
        Assert.Empty(KeysShown());
    }

    /// <summary>The key words on labels that are not faded out and lie, at least in part, within what clips them.</summary>
    private static IEnumerable<string> KeysShown() => Scene.FindAll<Label>()
        .Where(label => KeyWords.Contains(label.Text) && WidgetGroup.OpacityOf(label.SceneObject) > 0)
        .Where(label => label.VisibleArea is { Width: > 0, Height: > 0 })
        .Select(label => label.Text);
}
