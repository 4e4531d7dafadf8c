namespace Brevand.MatchEngine.Cameras;

/// <summary>A television camera on a rail: it stays level with play, and tilts part of the way towards it.</summary>
public sealed class TeleCamera : MatchCamera
{
    public float Zoom { get; set; } = 30;

    public float DefaultCameraXRotation { get; set; } = 15;

    /// <summary>0 keeps the default tilt; 1 aims straight at the followed point.</summary>
    public float CameraXRotationTargetPower { get; set; } = 0.5f;

    /// <summary>How far along the rail runs. Beyond its ends the camera looks sideways into the corners of the stands.</summary>
    public float MinXPosition { get; set; } = float.NegativeInfinity;

    public float MaxXPosition { get; set; } = float.PositiveInfinity;

    /// <summary>The steepest tilt, so that a ball among the crowd below does not turn the picture onto the near stand.</summary>
    public float MaxXRotation { get; set; } = float.PositiveInfinity;

    public override CameraPose Behave(float deltaTime, Vector3 targetPosition)
    {
        var position = new Vector3(Scalar.Clamp(targetPosition.X, MinXPosition, MaxXPosition), YPositionOffset, ZPositionOffset);
        var aimed = Rotations.Euler(Rotations.Look(targetPosition - position).ToEuler().X, 0, 0);
        var rotation = Rotations.Slerp(Rotations.Euler(DefaultCameraXRotation, 0, 0), aimed, CameraXRotationTargetPower);
        if (Scalar.DeltaAngle(0, rotation.ToEuler().X) > MaxXRotation)
            rotation = Rotations.Euler(MaxXRotation, 0, 0);
        return new CameraPose(position, rotation, Zoom);
    }
}
