using Brevand.Events;
using Brevand.FrontEnd;
using Brevand.MatchEngine.Events;
using Brevand.Runtime.Rendering;
using Brevand.Utilities;

namespace Brevand.MatchEngine.Cameras;

/// <summary>The rig that films the match: each frame it eases towards the pose that the current description asks for.</summary>
public sealed class CameraSystem : SceneObjectSingleton<CameraSystem>
{
    private const string StartingCamera = "Stadium";
    private const float PositionDifferencePower = 0.25f;
    private const float RotationDifferencePower = 0.25f;

    // How far the eye steps towards what it follows while it is not yet out in the open.
    private const float StepInMetres = 0.5f;
    private const int MostStepsIn = 200;

    private bool instantTransitionInNextFrame;

    public required Camera camera { get; init; }

    public required SerializableAssetCollection<string, MatchCamera> matchCameras { get; init; }

    /// <summary>Where the eye may stand. Without one it stands wherever the description puts it.</summary>
    public IOpenVolume? OpenVolume { get; init; }

    /// <summary>What is followed. Without one the rig stands still.</summary>
    public Transform? target { get; set; }

    /// <summary>When set, it is followed in place of the target's position.</summary>
    public Vector3? TargetPosition { get; set; }

    /// <summary>The description's field of view is divided by one more than this.</summary>
    public float ZoomMultiplier { get; set; }

    public float CameraPositionSpeed { get; set; } = 4;

    public float CameraRotationSpeed { get; set; } = 20;

    public float CameraZoomSpeed { get; set; } = 4;

    public MatchCamera? CurrentCamera { get; private set; }

    public string CurrentCameraType { get; private set; } = StartingCamera;

    /// <summary>Cuts to the named description. An unknown name leaves the rig where it is.</summary>
    public async Task SwitchCamera(string cameraType)
    {
        Log.Info($"[CameraSystem] Switch Camera: {cameraType}");
        CurrentCamera = await matchCameras.FindAsync(cameraType);
        CurrentCameraType = cameraType;
        instantTransitionInNextFrame = true;
        AnnounceActive();
    }

    public void SetTarget(Transform? followed)
    {
        Log.Info($"[SetTarget] {followed}");
        target = followed;
        AnnounceActive();
    }

    public void FocusToBall()
    {
        SetTarget(Ball.Current?.Transform);
        TargetPosition = null;
        instantTransitionInNextFrame = true;
    }

    protected override void OnStart() => SwitchCamera(StartingCamera).Forget();

    protected override void OnUpdate()
    {
        if (!target.IsAlive() || CurrentCamera is null)
            return;

        // The same step however long the frame was, so the rig also settles while the match is paused.
        var step = Clock.PhysicsStep;
        var followed = TargetPosition ?? target.Position;
        var pose = CurrentCamera.Behave(step, followed);
        var eye = OutInTheOpen(OpenVolume, pose.Position, followed);
        pose = pose with { Position = eye, FieldOfView = pose.FieldOfView / (ZoomMultiplier + 1) };

        if (instantTransitionInNextFrame)
            (Transform.Position, Transform.Rotation, camera.FieldOfView) = pose;
        else if (!GameUtils.isPrematch)
            EaseTowards(pose, step);
        instantTransitionInNextFrame = false;
    }

    /// <summary>
    /// An eye that a description puts inside the stand comes forward along its line of sight until it is clear, so that
    /// the picture keeps its aim and only comes closer.
    /// </summary>
    public static Vector3 OutInTheOpen(IOpenVolume? volume, Vector3 eye, Vector3 followed)
    {
        if (volume is null)
            return eye;

        var distance = Vector3.Distance(eye, followed);
        var step = (followed - eye) * (StepInMetres / distance);
        var steps = Math.Min(MostStepsIn, (int)(distance / StepInMetres));
        for (var i = 0; i < steps && !volume.Holds(eye); i++)
            eye += step;
        return eye;
    }

    /// <summary>The further the rig is from its pose, the faster it closes in.</summary>
    private void EaseTowards(CameraPose pose, float step)
    {
        var distance = Vector3.Distance(Transform.Position, pose.Position);
        var moveShare = PositionDifferencePower * (distance + 1) * step * CameraPositionSpeed;
        Transform.Position = Vectors.Lerp(Transform.Position, pose.Position, moveShare);

        var angle = Rotations.Angle(Transform.Rotation, pose.Rotation);
        var turnShare = RotationDifferencePower * (angle + 1) * step * CameraRotationSpeed;
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, pose.Rotation, Scalar.Clamp01(turnShare));

        camera.FieldOfView = Scalar.Lerp(camera.FieldOfView, pose.FieldOfView, step * CameraZoomSpeed);
    }

    private void AnnounceActive() => EventManager.Trigger(target is null ? null : new MatchCameraActiveEvent());
}
