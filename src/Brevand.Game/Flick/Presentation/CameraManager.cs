using Brevand.Flick.Shooting;
using Brevand.Runtime.Rendering;
using Brevand.Runtime.Tweening;

namespace Brevand.Flick.Presentation;

/// <summary>Places the camera behind the ball and the one behind the goal, and flies the first after the ball.</summary>
public sealed class CameraManager : SharedComponent<CameraManager>
{
    private const float DownwardTilt = 6;
    private const float BackCameraDistance = 10;
    private const float FlightSeconds = 3;

    private Tween? _tweenCamera;

    static CameraManager() => FreshStart.Register(() => EventReset = null);

    public static event Action? EventReset;

    public required Camera _cameraMainComponent { get; init; }

    public required SmoothLookAt MainLookAt { get; init; }

    public SceneObject? _cameraBack { get; init; }

    /// <summary>The cameras whose field of view follows the window's shape.</summary>
    public required IReadOnlyList<Camera> _camerasMain { get; init; }

    public int _FOVportrait { get; init; } = 40;

    public int _FOVlandscape { get; init; } = 30;

    public float yBackCamera { get; init; } = 1;

    /// <summary>Negative is behind the ball.</summary>
    public float cameraMainDistanceToBall { get; init; } = -5;

    public float cameraMainY { get; init; } = 1.7f;

    /// <summary>The share of the spot's distance from the goal at which the flight ends.</summary>
    public float testXZ { get; init; } = 0.8f;

    /// <summary>The height at which the flight ends.</summary>
    public float testY { get; init; } = 5;

    private static Transform Ball => Shoot.share.Transform;

    private Transform _cameraMain => _cameraMainComponent.Transform;

    public void reset()
    {
        _tweenCamera?.Stop();
        (_tweenCamera, MainLookAt.Target) = (null, null);
        updateCameraFOV();

        var towardsGoal = (-Ball.Position.Flat()).Normalized();
        _cameraMain.Position = (Ball.Position + towardsGoal * cameraMainDistanceToBall) with { Y = cameraMainY };
        _cameraMain.Rotation = Rotations.Euler(DownwardTilt, Vectors.SignedAngle(Vectors.Forward, towardsGoal), 0);
        _cameraBack?.Transform.Position = (towardsGoal * BackCameraDistance) with { Y = yBackCamera };
        _cameraBack?.Transform.LookAt(Ball.Position);
        EventReset?.Invoke();
    }

    public void updateCameraFOV()
    {
        foreach (var camera in _camerasMain)
        {
            if (camera.OrthographicHeight is null)
                camera.FieldOfView = Screen.Aspect < 1 ? _FOVportrait : _FOVlandscape;
        }
    }

    /// <summary>Starts the flight, once between two resets.</summary>
    public void MoveCameraWhenShoot()
    {
        MainLookAt.Target = Ball;
        _tweenCamera ??=
            this.TweenPosition(_cameraMain, (Ball.Position * testXZ) with { Y = testY }, FlightSeconds).Eased(Ease.Linear);
    }

    public void turnOn()
    {
        _cameraMain.SceneObject.SetActive(true);
        _cameraBack?.SetActive(false);
    }

    public void turnOff()
    {
        _cameraMain.SceneObject.SetActive(false);
        _cameraBack?.SetActive(false);
    }

    protected override void OnStart()
    {
        updateCameraFOV();
        Shoot.EventShoot += MoveCameraWhenShoot;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Shoot.EventShoot -= MoveCameraWhenShoot;
    }
}
