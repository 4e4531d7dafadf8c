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
    public const float StickSize = 304;

    /// <summary>The round buttons of touch play, by what they do, and where each lies from its corner of the screen.</summary>
    public static readonly OnScreenAction
        Pass = new("Pass", Key.S, 176, Theme.Accent, Anchor.BottomRight, -40, 56),
        Shoot = new("Shoot", Key.D, 160, Theme.Danger, Anchor.BottomRight, -32, 256),
        Through = new("Through", Key.W, 144, Theme.Gold, Anchor.BottomRight, -208, 216),
        Cross = new("Cross\nTackle", Key.A, 136, Theme.Blue, Anchor.BottomRight, -232, 48),
        Switch = new("Switch", Key.Q, 120, Theme.Text, Anchor.BottomRight, -48, 440),
        Defend = new("Defend", Key.Z, 112, Theme.Text, Anchor.BottomLeft, 80, 400),
        Attack = new("Attack", Key.X, 112, Theme.Text, Anchor.BottomLeft, 224, 400);

    public static readonly OnScreenAction[] Buttons = [Pass, Shoot, Through, Cross, Switch, Defend, Attack];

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
        var stick = Pad(controls, StickSize, Theme.Text, 4).Named("Stick").At(Anchor.BottomLeft, 56, 64);
        foreach (var (arrow, edge) in ((IconShape, Anchor)[])
            [(Icons.Up, Anchor.Top), (Icons.Down, Anchor.Bottom), (Icons.Left, Anchor.Left), (Icons.Right, Anchor.Right)])
            stick.Icon(arrow, 36, Theme.Text.WithAlpha(0.6f)).At(edge).Inset(16);
        var knob = stick.Disc(Theme.Text.WithAlpha(0.9f), 128).Shaded(Theme.Muted).Shadowed(16);
        stick.SceneObject.Add(new OnScreenStick { Knob = knob, Reach = StickSize / 3 });

        foreach (var button in Buttons)
            Action(controls, button).At(button.Corner, button.X, button.Y);
    }

    /// <summary>The stick as the guides draw it, small: its ring and its knob.</summary>
    public static Box StickMiniature(Widget parent, float size)
    {
        var ring = parent.Disc(Theme.Text.WithAlpha(0.2f), size).Bordered(Theme.Text, MiniatureRim(size));
        ring.Disc(Theme.Text.WithAlpha(0.9f), size * 0.42f).Shaded(Theme.Muted);
        return ring;
    }

    /// <summary>One of the round buttons as the guides draw it, small, with its name on it if asked.</summary>
    public static Box Miniature(Widget parent, OnScreenAction button, float size, bool isNamed = false)
    {
        // Small, the colour is what tells them apart, so it fills the button as well as ringing it.
        var pad = parent.Disc(button.Color.WithAlpha(0.3f), size).Bordered(button.Color, MiniatureRim(size)).Padded(size / 10);
        if (isNamed)
            pad.Text(button.Name, Theme.Display(size / 4.2f)).Centred();
        return pad;
    }

    private static float MiniatureRim(float size) => MathF.Max(3, size / 40);

    private static Box Action(Widget controls, OnScreenAction button)
    {
        var pad = Pad(controls, button.Size, button.Color, 4).Named(button.Name).Padded(button.Size / 8);
        pad.Text(button.Name, Theme.Display(button.Size / 4)).Centred();
        var light = pad.Overlay(button.Color.WithAlpha(0.5f));
        pad.SceneObject.Add(new OnScreenButton { Key = button.Key }).Held += isHeld => light.Alpha = isHeld ? 1 : 0;
        return pad;
    }

    private static Box Pad(Widget controls, float size, Rgba rim, float rimWidth) =>
        controls.Disc(Theme.Night.WithAlpha(0.55f), size).Bordered(rim.WithAlpha(0.8f), rimWidth);
}
