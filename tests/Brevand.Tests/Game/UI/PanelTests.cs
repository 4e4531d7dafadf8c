/*
 * Checks the timing of panels and controls: when a panel counts as shown, when the loading cover
 * goes away, and when a button accepts clicks again. Panels are mostly driven by events on the
 * bus, as in the game, and the tests advance time by Run to just before and just after the
 * expected moment. The last test covers how distances are written.
 */
using Brevand.Content.Screens;
using Brevand.Events;
using Brevand.Runtime.Input;
using Brevand.Tests.Runtime.Widgets;
using Brevand.UI;
using Brevand.UI.Animators;
using Brevand.UI.Events;
using Brevand.UI.GamepadInput;
using Brevand.UI.Panels;

namespace Brevand.Tests.Game.UI;

public sealed class PanelTests : WidgetTest
{
    [Fact]
    public void A_panel_has_appeared_once_its_slowest_fade_ends_even_while_time_stands_still()
    {
        Clock.TimeScale = 0;
        var panel = Canvas.Holder().ShownBy(new Panel(), fadeIn: 1);
        // Puts an animation with nothing set in front of the one second fade. The event must wait
        // for the slower one and come once: not at 0.5 seconds, but by 1.1.
        panel.appearAnimation = [new UIAnimation(), .. panel.appearAnimation];
        var appeared = 0;
        panel.AppearedEvent += () => appeared++;

        panel.Appear();
        Run(0.5f);
        Assert.Equal(0, appeared);
        Run(0.6f);
        Assert.Equal((1, 1f), (appeared, panel.canvasGroup!.Alpha));

        // Closing stops input at once, while the object stays active until the fade out has ended.
        EventManager.Trigger(new CloseAllPanelsEvent());
        Assert.False(panel.canvasGroup.Interactable);
        Run(1);
        Assert.False(panel.canvasGroup.SceneObject.IsActive);
    }

    [Fact]
    public void The_cover_lingers_five_seconds_and_showing_it_again_calls_the_hide_off()
    {
        var cover = Canvas.Holder().ShownBy(new BigLoadingPanel());
        EventManager.Trigger(new BigLoadingEvent());
        // A null event asks for the cover to be hidden.
        EventManager.Trigger<BigLoadingEvent>(null);
        Run(4);
        EventManager.Trigger(new BigLoadingEvent());
        // This is eight seconds after the first request to hide, so a timer that had not been
        // cancelled would have hidden the cover by now. The second request starts a full five
        // seconds again, checked at 4.9 and 5.1.
        Run(4);
        EventManager.Trigger<BigLoadingEvent>(null);
        Run(4.9f);
        Assert.True(cover.IsActive);
        Run(0.2f);
        Assert.False(cover.IsActive);
    }

    [Fact]
    public void Releasing_the_interface_while_it_is_loading_switches_navigation_back_on()
    {
        var loader = UILoader.Required.GeneralUILoader;
        loader.Load().Forget();
        EventManager.Trigger(new LoadingEvent("PREPARING_MATCH"));
        Step();
        Assert.False(SnapManager.Required.IsEnabled);

        // No event has ended the loading, so unloading itself has to give navigation back.
        loader.Unload();
        Step(2);
        Assert.True(SnapManager.Required.IsEnabled);
    }

    [Fact]
    public void An_error_is_shown_until_the_player_closes_it()
    {
        UILoader.Required.GeneralUILoader.Load().Forget();
        var panel = Scene.Find<ErrorPanel>()!;
        EventManager.Trigger(new ErrorEvent("The match could not be loaded."));
        Run(1);
        Assert.Equal((true, "The match could not be loaded."), (panel.IsActive, panel.errorMessageText.Text));

        Tap(Key.Escape);
        Assert.False(panel.IsActive);
    }

    [Fact]
    public void A_control_ignores_clicks_until_its_click_animation_has_ended()
    {
        var button = Canvas.Button("Play");
        button.pointerClickAnimation = button.Group().FadeTo(0.5f, 1);
        List<string> heard = [];
        button.onClick += () => heard.Add("click");
        button.onLateClick += () => heard.Add("late");

        Click(button);
        // Ignored, because the animation of the first click is still running. The click after Run
        // counts, but its late event is missing because no time passes after it.
        Click(button);
        Run(1);
        Click(button);
        Assert.Equal(["click", "late", "click"], heard);
    }

    /// <summary>
    /// One unit is ten metres, rounded: 99.99 gives 999.9 and reads 1000 METERS. The unit is chosen
    /// before rounding, at 100, so that value does not turn into 1 KM. The half in 2.5 goes to the
    /// even 2. From 100 the value is divided by 100, so 523.456 reads 5.23.
    /// </summary>
    [Theory]
    [InlineData(57.34f, "573 METERS")]
    [InlineData(0.25f, "2 METERS")]
    [InlineData(99.99f, "1000 METERS")]
    [InlineData(100f, "1 KM")]
    [InlineData(523.456f, "5.23 KM")]
    public void Distances_read_in_metres_and_then_kilometres(float distance, string text) =>
        Assert.Equal(text, MatchStatistics.LocalizedDistance(distance));
}
