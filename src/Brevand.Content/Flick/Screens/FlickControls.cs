using Brevand.Content.Artwork;
using Brevand.Content.Screens;
using Brevand.Database;
using Brevand.Flick.Keeping;
using Brevand.Flick.Shooting;
using Brevand.Runtime.Widgets;
using Brevand.UI.Controls;

namespace Brevand.Content.Flick.Screens;

/// <summary>The keeper's two buttons, and the line that tells the player what to do in either role.</summary>
internal static class FlickControls
{
    private const float ButtonSize = 168;

    public static GKHorizontalFlyDebug Build(Widget canvas)
    {
        var keys = canvas.SceneObject.Add(new KeyShotNotice());
        // The shooter's three lines take turns at the bottom, each waiting for the last to fade out.
        var shooterLine = new SharedPlace(() => false);
        var controls = canvas.SceneObject.Add(new GKHorizontalFlyDebug
        {
            _buttonGKLeft = KeeperButton(canvas, Icons.Left, "Keeper left").At(Anchor.BottomLeft, 64, 48),
            _buttonGKRight = KeeperButton(canvas, Icons.Right, "Keeper right").At(Anchor.BottomRight, -64, 48),
            _buttonShoot = ShooterPrompt(canvas, keys, shooterLine),
            KeeperPrompt = KeeperPrompt(canvas),
        });
        AimHint(canvas, keys, shooterLine);
        KeysHint(canvas, keys, shooterLine);
        controls._buttonGKLeft.Held += isHeld => WhenPressed(isHeld, controls.OnClick_GKMoveLeft);
        controls._buttonGKRight.Held += isHeld => WhenPressed(isHeld, controls.OnClick_GKMoveRight);
        return controls;
    }

    private static void WhenPressed(bool isHeld, Action move)
    {
        if (isHeld)
            move();
    }

    private static InteractiveUIElement KeeperButton(Widget canvas, IconShape icon, string name)
    {
        var disc = canvas.Disc(Theme.Ground.WithAlpha(0.8f), ButtonSize).Bordered(Theme.Accent, 4).Shadowed(24).Named(name);
        disc.Icon(icon, ButtonSize / 2);
        return disc.Clickable().PointerOnly().Hidden();
    }

    private static SceneObject ShooterPrompt(Widget canvas, KeyShotNotice keys, SharedPlace place)
    {
        var line = canvas.Prompt(
            "Your shot", () => Shoot.share._isShooting && !Shoot.share.AimedAtNothing && !keys.IsShown, place).Hidden();
        line.Advice("Drag up from the ball and let go on your target. Drag again to bend it.");
        return line.SceneObject;
    }

    /// <summary>In the shooter's prompt's place until he presses again: why the last swipe kicked nothing.</summary>
    private static void AimHint(Widget canvas, KeyShotNotice keys, SharedPlace place) =>
        canvas.Prompt("No target", () => Shoot.share.AimedAtNothing && !keys.IsShown, place)
            .Advice("That drag ended in the sky. Let go over the goal to shoot.");

    /// <summary>In the shooter's prompt's place for a while after a key of a match is pressed at his shot.</summary>
    private static void KeysHint(Widget canvas, KeyShotNotice keys, SharedPlace place) =>
        canvas.Prompt("Keys cannot shoot", () => keys.IsShown, place)
            .Advice("Shooting here takes the mouse or a finger: drag from the ball to the goal.");

    private static SceneObject KeeperPrompt(Widget canvas)
    {
        var line = Prompt(canvas, "In goal");
        if (Hints.IsTouch)
        {
            line.Advice("Hold an arrow on screen to step along your line. He dives by himself.");
            return line.SceneObject;
        }

        line.KeyCap("Left");
        line.KeyCap("Right");
        line.Advice("Hold to step along your line. He dives by himself.");
        return line.SceneObject;
    }

    private static Box Prompt(Widget canvas, string role) => canvas.Prompt(role, () => Shoot.share._isShooting).Hidden();
}
