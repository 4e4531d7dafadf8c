using Brevand.Flick;
using Brevand.Flick.Presentation;
using Brevand.Flick.Shooting;

namespace Brevand.Lab.Driving;

public sealed partial class GameDriver
{
    /// <summary>Whether the player may shoot now.</summary>
    public static bool IsPlayersShotDue =>
        SimpleMatchLogic.Existing is { MyTurn: true, isPaused: false } match
        && match.shoot.AwaitsSwipe && !match.fadePanel.SceneObject.IsActive && !match.Loading.IsActive;

    /// <summary>Opens a development scene once the game has booted.</summary>
    public void OpenScene(string name)
    {
        WaitForMenu();
        Engine.Scenes.Load(name).Forget();
        Run(1);
    }

    /// <summary>Goes from the menu into a flick game, and waits for the first shot.</summary>
    public SimpleMatchLogic StartFlick(bool freeKicks)
    {
        Press(freeKicks ? "Free kicks" : "Penalty shoot-out");
        Press("Continue");
        RunUntil(() => IsPlayersShotDue);
        return SimpleMatchLogic.Instance;
    }

    /// <summary>The pixel at which the shooter's camera shows a point.</summary>
    public static Vector2 PixelOf(Vector3 point) => CameraManager.share._cameraMainComponent.WorldToScreen(point).AsVector2();

    /// <summary>Swipes from the ball to a point of the goal.</summary>
    public void ShootAt(Vector3 target) => Swipe(PixelOf(Shoot.share._ball.Position), PixelOf(target));
}
