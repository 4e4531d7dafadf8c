using Brevand.Input;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Input;
using Brevand.Runtime.Input;
using Brevand.Runtime.Widgets;
using Brevand.UI.MatchThemes;
using Brevand.UI.Panels;

namespace Brevand.Content.Screens.Match;

/// <summary>The pause button, with a stick and buttons for touch play or else a line of key hints, and the prompts.</summary>
public static class OnScreenControls
{
    private const float StickSize = 304;

    // The key hints go once the opening minutes are played, leaving the picture clean; the pause menu lists the keys.
    private const float KeyHintMinutes = 8;

    public static ObjectTemplate Template { get; } = new(InputMobile.AssetPath, root =>
    {
        var controls = root.Canvas(Layers.Hud).Holder("Controls");
        var pause = controls.Glass(0).Named("Pause").Sized(Scoreboards.BugHeight, Scoreboards.BugHeight);
        pause.At(Anchor.TopLeft, MatchInterface.SafeMargin, -MatchInterface.SafeMargin).Icon(Icons.Pause, 32);
        var bottomLine = new SharedPlace(IsBigBoardShown);
        if (Engine.Current.Setup.Touch)
            AddTouchControls(controls);
        else
            AddKeyHints(controls, bottomLine);
        AddPrompts(controls, bottomLine);

        root.Add(new InputMobile
        {
            canvas = controls.Group(),
            cancelButton = pause.SceneObject,
            pauseButton = pause.Clickable(() => Scene.Find<MatchPausePanel>()?.Pause()),
        });
    });

    private static void AddKeyHints(Widget controls, SharedPlace bottomLine)
    {
        var strip = controls.Box(Theme.Night.WithAlpha(0.6f), 12).Padded(new Insets(16, 6, 0, 6)).At(Anchor.Bottom, y: 12);
        ShownWhile.Attach(strip, () => IsCue(UserCue.None) && MatchManager.Current?.minutes < KeyHintMinutes, bottomLine);
        ControlsGuide.Line(strip);
    }

    /// <summary>The cues take turns with the key hints along the bottom, and wait there for the big score board to go.</summary>
    private static void AddPrompts(Widget controls, SharedPlace bottomLine)
    {
        const string AimAndPass = "Steer towards a team-mate and pass";
        RestartPrompt(controls, bottomLine, UserCue.KickOff, "Your kick-off", AimAndPass);
        RestartPrompt(controls, bottomLine, UserCue.ThrowIn, "Your throw-in", AimAndPass);
        RestartPrompt(controls, bottomLine, UserCue.GoalKick, "Your goal kick", AimAndPass);
        RestartPrompt(controls, bottomLine, UserCue.Corner, "Your corner", "Pass to swing it into the box");
        controls.Prompt("Keeper's ball", () => IsCue(UserCue.BackOff), bottomLine)
            .Advice("Run back up the pitch, and he will kick it out");
    }

    private static void RestartPrompt(Widget controls, SharedPlace bottomLine, UserCue cue, string role, string advice)
    {
        var line = controls.Prompt(role, () => IsCue(cue), bottomLine);
        line.Advice(advice);
        if (!Engine.Current.Setup.Touch)
            line.ByDevice(keys => keys.KeyCap("S"), pad => pad.PadButton(Anchor.Bottom));
    }

    private static bool IsCue(UserCue cue) => MatchManager.Current?.Cue == cue;

    private static bool IsBigBoardShown() =>
        Scene.Find<BigScorePanel>() is { } board && (board.IsActive || board.canvasGroup?.Alpha > 0);

    /// <summary>They keep to the two sides, clear of the big score board between them.</summary>
    private static void AddTouchControls(Widget controls)
    {
        var stick = Pad(controls, StickSize, Theme.Text).Named("Stick").At(Anchor.BottomLeft, 56, 64);
        foreach (var (arrow, edge) in ((IconShape, Anchor)[])
            [(Icons.Up, Anchor.Top), (Icons.Down, Anchor.Bottom), (Icons.Left, Anchor.Left), (Icons.Right, Anchor.Right)])
            stick.Icon(arrow, 36, Theme.Text.WithAlpha(0.6f)).At(edge).Inset(16);
        var knob = stick.Disc(Theme.Text.WithAlpha(0.9f), 128).Shaded(Theme.Muted).Shadowed(16);
        stick.SceneObject.Add(new OnScreenStick { Knob = knob, Reach = StickSize / 3 });

        Action(controls, "Pass", Key.S, 176, Theme.Accent).At(Anchor.BottomRight, -40, 56);
        Action(controls, "Shoot", Key.D, 160, Theme.Danger).At(Anchor.BottomRight, -32, 256);
        Action(controls, "Through", Key.W, 144, Theme.Gold).At(Anchor.BottomRight, -208, 216);
        Action(controls, "Cross\nTackle", Key.A, 136, Theme.Blue).At(Anchor.BottomRight, -232, 48);
        Action(controls, "Switch", Key.Q, 120, Theme.Text).At(Anchor.BottomRight, -48, 440);
        Action(controls, "Defend", Key.Z, 112, Theme.Text).At(Anchor.BottomLeft, 80, 400);
        Action(controls, "Attack", Key.X, 112, Theme.Text).At(Anchor.BottomLeft, 224, 400);
    }

    private static Box Action(Widget controls, string name, Key key, float size, Rgba color)
    {
        var pad = Pad(controls, size, color).Named(name).Padded(size / 8);
        pad.Text(name, Theme.Display(size / 4)).Centred();
        var light = pad.Overlay(color.WithAlpha(0.5f));
        pad.SceneObject.Add(new OnScreenButton { Key = key }).Held += isHeld => light.Alpha = isHeld ? 1 : 0;
        return pad;
    }

    private static Box Pad(Widget controls, float size, Rgba rim) =>
        controls.Disc(Theme.Night.WithAlpha(0.55f), size).Bordered(rim.WithAlpha(0.8f), 4);
}
