using Brevand.FrontEnd;
using Brevand.MatchEngine.Players;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Rendering;

namespace Brevand.MatchEngine.Input;

/// <summary>Shows whom the user steers: an arrow over his head or at the screen's edge, and a ring at his feet.</summary>
public sealed class ControlMarkers
{
    public const string PointerPath = "UI/InputPointer";
    public const string CirclePath = "UI/pointerArrow";

    private const float EdgeMargin = 50f;
    private const float PointingDown = -90f;

    private static readonly Vector3 inputWorldOffset = new(0f, 2f, 0f);

    private readonly SceneObject inputPointerFollower = Instantiate(PointerPath).Transform.Children[0].SceneObject;
    private readonly SceneObject InputCircle = Instantiate(CirclePath);

    private bool isactive;

    /// <summary>
    /// Where the arrow goes, in pixels, and its angle. For a player out of the picture it sits where the line from the ball
    /// to him meets the edge, and points at him.
    /// </summary>
    public static (Vector2 Position, float Angle) GetArrowIndicatorPositionAndAngle(Vector2 player, Vector2 ball, Vector2 screen)
    {
        var (low, high) = (new Vector2(EdgeMargin), screen - new Vector2(EdgeMargin));
        if (IsInside(player))
            return (player, PointingDown);

        var way = (player - ball).Normalized();
        var angle = MathF.Atan2(way.Y, way.X) * Scalar.RadiansToDegrees;
        if (!IsInside(ball) || way == Vector2.Zero)
            return (ball, angle);

        return (ball + way * MathF.Min(Reach(ball.X, way.X, low.X, high.X), Reach(ball.Y, way.Y, low.Y, high.Y)), angle);

        bool IsInside(Vector2 point) => point.X >= low.X && point.X <= high.X && point.Y >= low.Y && point.Y <= high.Y;

        static float Reach(float from, float step, float low, float high) =>
            step == 0f ? float.PositiveInfinity : ((step > 0f ? high : low) - from) / step;
    }

    public void Show(PlayerBase player, bool isMoving)
    {
        // The cinematic is no place for them.
        inputPointerFollower.SetActive(!GameUtils.isPrematch);
        InputCircle.SetActive(isMoving);
        InputCircle.Transform.Position = player.Position;
        InputCircle.Transform.Rotation = player.Rotation;
        if (Camera.Main is not { } camera)
            return;

        if (!isactive)
        {
            isactive = true;
            Log.Error($"isactive: {isactive}");
        }

        var (position, angle) = GetArrowIndicatorPositionAndAngle(
            camera.WorldToScreen(player.Position + inputWorldOffset).AsVector2(),
            camera.WorldToScreen(Ball.Required.Position).AsVector2(),
            camera.PixelSize);
        inputPointerFollower.Transform.Position = new Vector3(position, 0f);
        inputPointerFollower.Transform.Rotation = Rotations.AngleAxis(angle, Vectors.Forward);
    }

    public void Destroy()
    {
        inputPointerFollower.Parent?.Destroy();
        InputCircle.Destroy();
    }

    private static SceneObject Instantiate(string path) => AssetLibrary.Current.Get<ObjectTemplate>(path).Instantiate();
}
