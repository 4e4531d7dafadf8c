using Brevand.Events;
using Brevand.FrontEnd.Tournaments;
using Brevand.Lab.Driving;
using Brevand.Runtime.Input;
using Brevand.Runtime.Rendering;
using Brevand.Services;
using Brevand.Services.Promotion;
using Brevand.UI.Controls;
using Brevand.UI.Events;
using Brevand.UI.GamepadInput;
using Brevand.UI.Navigation;
using Xunit.Abstractions;

namespace Brevand.Journeys.Interface;

public sealed class FocusJourneys(ITestOutputHelper output) : IDisposable
{
    private const string League = "Crown League";
    private const string Club = "Kestrel Bay";
    private const float SettleSeconds = 1.5f;

    // Long enough for a button's click animation, during which it takes no other click.
    private const float ClickSeconds = 1;

    /// <summary>Every screen with controls, and the way to it from the home screen.</summary>
    private static readonly Dictionary<string, Action<GameDriver>> Ways = new()
    {
        ["Home"] = game => game.WaitForMenu(),
        ["Leave the game?"] = game => game.Press("Exit"),
        ["Rate the game"] = game => game.Press("Rate the game"),
        ["How to play"] = game => game.Press("How to play"),
        ["How to play, last page"] = game => game.PressAll("How to play", "Next", "Next", "Next"),
        ["Settings"] = game => game.Press("Settings"),
        ["Settings with a website"] = game =>
        {
            game.Restart();
            var deployment = new DeploymentSettings { ApplicationId = "game", Website = "https://example.org/" };
            game.Engine.Assets.Add(DeploymentSettings.AssetPath, () => deployment);
            game.Press("Settings");
        },
        ["Quick match"] = game => game.Press("Quick match"),
        ["Ball"] = game => game.Press("Ball"),
        ["Locked ball"] = game => game.PressAll("Ball", "Halo"),
        ["Match day ball"] = game => game.PressAll("Quick match", "Continue"),
        ["Flick set-up"] = game => game.Press("Penalty shoot-out"),
        ["League slots"] = game => game.Press("League"),
        ["League choice"] = game => game.PressAll("League", "Slot 1"),
        ["League team"] = game => game.PressAll("League", "Slot 1", League, "Continue"),
        ["League table"] = game => game.PlaySeason(League, Club, matchdays: 3),
        ["League preview"] = game =>
        {
            game.PlaySeason(League, Club, matchdays: 1);
            game.Press("Play");
        },
        ["League winner"] = game => game.PlaySeason(League, Club, matchdays: int.MaxValue),
        ["Cup team"] = game => game.Press("Tournament"),
        ["Cup bracket"] = game => game.WinTies(Club, 1),
        ["Cup preview"] = game =>
        {
            game.WinTies(Club, 2);
            game.Press("Play");
        },
        ["Cup win"] = game => game.WinTies(Club, Tournament.StageCount),
        ["Line-ups"] = game => game.OpenFriendly(),
        ["Something went wrong"] = game =>
        {
            game.OpenFriendly();
            EventManager.Trigger(new ErrorEvent("The match could not be loaded."));
        },
        ["Pause"] = game =>
        {
            game.PlayFriendly();
            game.Tap(Key.Escape);
        },
        ["Full time"] = game =>
        {
            game.PlayFriendly();
            game.FinishMatch(2, 1);
            game.WaitForButton("Continue");
        },
        ["Flick pause"] = game =>
        {
            game.StartFlick(freeKicks: false);
            game.Click("Pause");
        },
        ["Flick result"] = game =>
        {
            game.StartFlick(freeKicks: true);
            new ScriptedSwiper(game, seed: 3).PlayContest();
            game.WaitForButton("Restart");
        },
    };

    /// <summary>The screens that are there only where other games are promoted, with their ways from the home screen.</summary>
    private static readonly Dictionary<string, Action<GameDriver>> PromotedWays = new()
    {
        ["Home with promotions"] = WaitForPromotions,
        ["More games"] = game =>
        {
            WaitForPromotions(game);
            game.Press("More games");
        },
    };

    /// <summary>
    /// The pushes that leave for another part of the screen and are let be, with why. Any other such push fails.
    /// </summary>
    private static readonly Dictionary<string, string[]> StraysLeft = new()
    {
        // The push left from the tabs is the only way to the camera's and the graphics' choices beside them, and
        // Resume only resumes the match, as Escape does: closing the tabs' row would strand those choices.
        ["Pause"] =
        [
            "Left from 'Keyboard' goes to 'Camera', which lies in another row",
            "Right from 'Gamepad' goes to 'Resume', which does not lie that way",
        ],
    };

    private readonly GameDriver game = new() { Hands = Hands.Keyboard };
    private readonly LoopbackServer promoter = new();

    public static TheoryData<string> Screens => [.. Ways.Keys, .. PromotedWays.Keys];

    public void Dispose()
    {
        game.Dispose();
        promoter.Dispose();
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_control_of_a_screen_is_reached_by_the_arrows_and_no_push_skips_a_row_or_strays_off_one(string screen)
    {
        GoTo(screen);
        List<string> faults = [];
        // Distances weigh more against angles in a larger window, so the same screen can move differently in each.
        foreach (var (width, height) in GameDriver.WindowSizes)
        {
            Screen.Resize(width, height);
            game.Run(SettleSeconds);
            var map = new FocusMap();
            output.WriteLine(map.Table($"{screen} at {width} × {height}"));
            faults.AddRange(map.Faults.Select(fault => $"{width}: {fault}"));
            faults.AddRange(map.Unreachable.Select(control => $"{width}: '{FocusMap.NameOf(control)}' cannot be reached"));
            faults.AddRange(map.Strays.Except(StraysLeft.GetValueOrDefault(screen, [])).Select(stray => $"{width}: {stray}"));
        }

        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_control_that_takes_the_focus_answers_the_keys_of_its_kind(string screen)
    {
        GoTo(screen);
        game.Run(SettleSeconds);
        List<string> faults = [];
        foreach (var control in new FocusMap().Controls)
        {
            foreach (var hands in (Hands[])[Hands.Keyboard, Hands.Gamepad])
            {
                var kind = control.blockHorizontalNavigation ? "stepped by left and right" : "pressed by submit";
                if (!(control.blockHorizontalNavigation ? Steps(control, hands) : AnswersSubmit(control, hands)))
                    faults.Add($"'{FocusMap.NameOf(control)}' takes the focus, but is not {kind} on the {hands}");
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>Whether a tap to the right and one back to the left change what the control shows, as they should.</summary>
    private bool Steps(ISnappable control, Hands hands)
    {
        game.Hands = hands;
        game.Focus(control);
        var (left, right) = hands == Hands.Gamepad ? (Key.PadLeft, Key.PadRight) : (Key.Left, Key.Right);
        // A key can go down and up within one frame, as a quick tap does.
        var before = ValueOf(control);
        game.Tap(right, heldFrames: 0);
        var afterRight = ValueOf(control);
        game.Tap(left, heldFrames: 0);
        // At its highest a control can step only back, and at its lowest only on.
        return (afterRight != before || ValueOf(control) != afterRight) && SnapManager.Required.Focused == control;
    }

    private static float ValueOf(ISnappable control) => control switch
    {
        InteractiveSlider slider => slider.slider.Value,
        InteractiveSelector selector => selector.Selector.CurrentSelected,
        _ => throw new InvalidOperationException($"{control.gObject} keeps left and right but has no value to step"),
    };

    /// <summary>
    /// Whether submit reaches what the control does. That is caught on its way, so that the screen stays as it is for
    /// the next control; what each control then does is the business of its screen's own tests.
    /// </summary>
    private bool AnswersSubmit(ISnappable control, Hands hands)
    {
        game.Hands = hands;
        game.Focus(control);
        var submit = hands == Hands.Gamepad ? Key.PadSouth : Key.Enter;
        switch (control)
        {
            case NavigationMember tab:
                return Catches(tab.OnNavigationMemberClick, probe => tab.OnNavigationMemberClick = probe, submit);
            case InteractiveUIElement button:
                return Catches(button.onClick, probe => button.onClick = probe, submit);
            case InteractiveToggle toggle:
                var wasOn = toggle.Toggle.IsOn;
                game.Tap(submit, heldFrames: 0);
                var isFlipped = toggle.Toggle.IsOn != wasOn;
                toggle.Toggle.IsOn = wasOn;
                return isFlipped;
            case InteractiveInput field:
                game.Tap(submit, heldFrames: 0);
                var isEditing = field.inputField.IsEditing;
                field.inputField.IsEditing = false;
                return isEditing;
            default:
                return false;
        }
    }

    /// <summary>Whether a submit runs the control's action, which a probe stands in for meanwhile.</summary>
    private bool Catches(Action? action, Action<Action?> replace, Key submit)
    {
        var isCaught = false;
        replace(() => isCaught = true);
        game.Tap(submit, heldFrames: 0);
        game.Run(ClickSeconds);
        replace(action);
        return action is not null && isCaught;
    }

    private void GoTo(string screen)
    {
        if (PromotedWays.TryGetValue(screen, out var promoted))
            Promote();
        game.WaitForMenu();
        (promoted ?? Ways[screen])(game);
    }

    private void Promote()
    {
        promoter.Routes["/icon"] = LoopbackServer.With(Texture.White.EncodePng());
        foreach (var name in new[] { "Golf", "Darts", "Chess" })
        {
            promoter.Routes["/" + name] = LoopbackServer.With(
                $$"""{"Version": 1, "AppsList-Android": ["""
                + $$"""{"AppTitle": "{{name}}", "IconUrl": "{{promoter.Address}}/icon", "Id": "{{name}}"}]}""");
        }

        var promotion = new DeploymentSettings.PromotionSettings
        {
            ListPage = promoter.Address + "/Golf",
            NativeSlot = promoter.Address + "/Darts",
            RectangleSlot = promoter.Address + "/Chess",
        };
        game.Engine.Assets.Add(
            DeploymentSettings.AssetPath, () => new DeploymentSettings { ApplicationId = "game", Promotion = promotion });
    }

    /// <summary>The promotions are fetched on the network's time, not the game's.</summary>
    private static void WaitForPromotions(GameDriver game) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            game.Step();
            return !Scene.FindAll<PromotionHandler>().Exists(handler => handler.IsBusy);
        },
        TimeSpan.FromMinutes(1)));
}
