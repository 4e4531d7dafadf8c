/*
 * Builds the tuning controls and wires them to the components that do the work. Build makes the
 * left panel for the turn and the shot, and the right one for the keeper and the computer's shot;
 * each section adds the debug components it needs to its panel's scene object. Dial, Switch and
 * Actions make the controls, and some dials are also handed to a component so that it can reach
 * their slider and label. Several switches act on shared objects such as Shoot.share, which they
 * look up when they are flipped.
 */
using Brevand.Content.Artwork;
using Brevand.Content.Screens;
using Brevand.Database;
using Brevand.Flick;
using Brevand.Flick.Development;
using Brevand.Flick.Keeping;
using Brevand.Flick.Presentation;
using Brevand.Flick.Scoring;
using Brevand.Flick.Shooting;
using Brevand.Runtime.Widgets;

namespace Brevand.Content.Flick.Screens;

/// <summary>The panels of the flick games' tuning scenes, one down each side of the window.</summary>
internal static class TuningPanels
{
    private const float BelowTheBanner = -104;
    private const float PanelWidth = 400;

    public static void Build(Widget canvas, FlickPitch pitch, GKHorizontalFlyDebug controls, DemoShoot demo, Action leave)
    {
        // Offsets run right and up from the corner, so a negative y moves a panel down into the
        // window, and the right one needs a negative x as well.
        var left = Panel(canvas, Anchor.TopLeft, 16, -16);
        TurnPanel(left, demo, leave);
        ShotPanel(left, pitch.ShotTuning);

        var right = Panel(canvas, Anchor.TopRight, -16, BelowTheBanner);
        KeeperPanel(right, controls);
        ComputerPanel(right, pitch.Shooting);
    }

    private static Box Panel(Widget canvas, Anchor corner, float x, float y) =>
        canvas.Card(20).Solid().Sized(PanelWidth).At(corner, x, y).AsColumn(6);

    private static void TurnPanel(Widget panel, DemoShoot demo, Action leave)
    {
        // Kept in a variable because the Replay and Stop buttons call it; the two recorders after
        // it are just attached.
        var replay = panel.SceneObject.Add(new RecordDebug());
        panel.SceneObject.Add(new ShootRecord());
        panel.SceneObject.Add(new GoalKeeperRecord());
        var autoReset = panel.SceneObject.Add(new AutoResetAfterShootFinish());
        panel.Text("Turn", Theme.Subheading, Theme.Accent);
        Actions(panel, ("New spot", demo.OnClick_NewTurnRandomPosition), ("Same spot", demo.OnClick_NewTurnSamePosition));
        Actions(panel, ("Replay", replay.Replay), ("Stop", replay.StopReplay), ("Leave", leave));
        Switch(panel, "Wall", false, isOn => demo.IsWallKick = isOn);
        Switch(panel, "New spot after a shot", true, isOn => autoReset.RandomNewPos = isOn);
        Switch(panel, "Front camera", true, isOn =>
        {
            // The wall's look follows the camera, so both get the same value from one switch.
            SwitchCamera.share.onValueChange_FrontCamera(isOn);
            Wall.share.setWallAlpha(isOn);
        });
        Switch(panel, "Cameras", true, SwitchCameras);
        Switch(panel, "Freeze", false, isOn => Either(isOn, SlowMotion.share.pause, SlowMotion.share.unPause));
        Switch(panel, "Take swipes", true, isOn => Either(isOn, Shoot.share.enableTouch, Shoot.share.disableTouch));
        Switch(panel, "Sound effects", true, isOn => SoundManagerFlick.share.IsSFXOn = isOn);
        GestureLine(panel);
    }

    private static void SwitchCameras(bool isOn)
    {
        Either(isOn, CameraManager.share.turnOn, CameraManager.share.turnOff);
        // IsFront is already false here, so assigning false counts just for what its setter does
        // once the cameras are back on. With the front camera chosen, or when turning off, nothing
        // is assigned.
        if (isOn && !SwitchCamera.share.IsFront)
            SwitchCamera.share.IsFront = false;
    }

    /// <summary>
    /// Both delegates are made before the choice, so the object they belong to must exist whichever
    /// way the switch goes; one of them is then called.
    /// </summary>
    private static void Either(bool isOn, Action on, Action off) => (isOn ? on : off)();

    private static void GestureLine(Widget panel)
    {
        var line = panel.Text("Last gesture: none", Theme.Small, Theme.Muted);
        var gestures = panel.SceneObject.Add(new EventTouch());
        // Makes a handler that ignores its argument and writes a fixed text: the one for a tap
        // writes "Last gesture: tap".
        Action<EventTouch> Show(string gesture) => _ => line.Text = "Last gesture: " + gesture;
        gestures.eventTap += Show("tap");
        gestures.eventSwipeUp += Show("swipe up");
        gestures.eventSwipeDown += Show("swipe down");
        gestures.eventSwipeLeft += Show("swipe left");
        gestures.eventSwipeRight += Show("swipe right");
    }

    private static void ShotPanel(Widget panel, ShootDebug shot)
    {
        panel.Text("Shot", Theme.Subheading, Theme.Accent);
        // These dials are wired both ways: the handler tells the shot of a move, and the returned
        // readout gives the shot the slider and label.
        shot.SpeedZ = Dial(panel, "Forward speed", shot.OnChange_SlideSpeedZ);
        shot.BallZ = Dial(panel, "Spot from the line", shot.OnChange_SliderBallZ);
        shot.BallX = Dial(panel, "Spot across", shot.OnChange_SliderBallX);
        shot.BallControlLimit = Dial(panel, "After-touch limit", shot.OnChange_SliderBallControlLimit);
    }

    private static void KeeperPanel(Widget panel, GKHorizontalFlyDebug controls)
    {
        panel.Text("Keeper", Theme.Subheading, Theme.Accent);
        // The keeper's component takes the dials when it is made, and the dials need its methods
        // as handlers. So the dials come first without handlers, and get them once the component
        // exists.
        var (level, predict) = (Dial(panel, "Level"), Dial(panel, "Predict factor"));
        var keeper = panel.SceneObject.Add(new GKDebug { Level = level, PredictFactor = predict });
        level.Slider.Changed = keeper.onValueChanged_LevelGK;
        predict.Slider.Changed = keeper.onValueChange_PredictFactor;
        controls.FlyDistance = Dial(panel, "Fly distance", controls.onValueChange_GKDeltaDistance);
        Switch(panel, "Keep goal myself", false, isOn =>
        {
            controls.OnToggle_BeGoalKeeper(isOn);
            SwitchCamera.share.OnToggle_BeGoalKeeper(isOn);
        });
    }

    private static void ComputerPanel(Widget panel, ShootAI shooting)
    {
        var shooter = panel.SceneObject.Add(new ShootAIDebug());
        panel.Text("Computer's shot", Theme.Subheading, Theme.Accent);
        // The choices must stand in the order of Direction's values, as the enum's number is used
        // as the selected value. It is set before the handler, so the starting choice is not
        // reported as a change.
        var side = panel.Dropdown("Left", "Right", "Both");
        (side.Value, side.Changed) = ((int)Direction.Both, shooter.onValueChanged_PopupShootDirection);
        Dial(panel, "Curve level", shooter.onChange_CurveLevel);
        Dial(panel, "Difficulty", shooter.onChange_Difficulty, shooting._difficulty);
        // Given no handler, because it is there for the shooter to show a value; the two below
        // keep the label alone.
        shooter.CurveRange = Dial(panel, "Last bend");
        shooter._labelYMiddle = Dial(panel, "Middle height", shooter.onChange_yMiddle).Label;
        shooter._labelYEnd = Dial(panel, "End height", shooter.onChange_yEnd).Label;
        Switch(panel, "I shoot at its keeper", true, shooter.onChange_TestForceGKAI);
        Actions(panel, ("Shoot", shooter.OnClick_Shoot));
    }

    /// <summary>
    /// The slider runs from 0 to 1 and the label starts without text. The handler is attached after
    /// the starting value, so building a dial calls nothing; null leaves it without one.
    /// </summary>
    private static Readout Dial(Widget panel, string title, Action<float>? changed = null, float value = 0)
    {
        var line = panel.Row(8);
        line.Text(title, Theme.Small, Theme.Muted).Grows();
        var readout =
            new Readout(Label: line.Text(style: Theme.Small), Slider: panel.Slider(0, 1, value).Sized(height: 24).Named(title));
        readout.Slider.Changed = changed;
        return readout;
    }

    /// <summary>
    /// The handler is attached after the starting state, so building a switch changes nothing in
    /// the game: isOn has to match the state the game is already in.
    /// </summary>
    private static void Switch(Widget panel, string title, bool isOn, Action<bool> changed) =>
        panel.Toggle(title, isOn).Changed = changed;

    private static void Actions(Widget panel, params (string Title, Action Click)[] actions)
    {
        var row = panel.Row(8);
        foreach (var (title, click) in actions)
            row.Button(title, click).Padded(new Insets(12, 0)).Sized(height: 48).Grows();
    }
}
