namespace Brevand.MatchEngine.Cameras;

/// <summary>A television camera on a rail: it stays level with play, and tilts part of the way towards it.</summary>
public sealed class TeleCamera : MatchCamera
{
    public float Zoom { get; set; } = 30;

    public float DefaultCameraXRotation { get; set; } = 15;

    /// <summary>0 keeps the default tilt; 1 aims straight at the followed point.</summary>
    public float CameraXRotationTargetPower { get; set; } = 0.5f;

    public override CameraPose Behave(float deltaTime, Vector3 targetPosition)
    {
        var position = new Vector3(targetPosition.X, YPositionOffset, ZPositionOffset);
        var aimed = Rotations.Euler(Rotations.Look(targetPosition - position).ToEuler().X, 0, 0);
        var rotation = Rotations.Slerp(Rotations.Euler(DefaultCameraXRotation, 0, 0), aimed, CameraXRotationTargetPower);
        return new CameraPose(position, rotation, Zoom);
    }
}
