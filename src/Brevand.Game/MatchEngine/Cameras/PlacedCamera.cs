namespace Brevand.MatchEngine.Cameras;

/// <summary>Base of the shots that are set up by hand, with a place, a turn and a field of view.</summary>
public abstract class PlacedCamera : MatchCamera
{
    public float XPositionOffset { get; set; } = 20;

    public float Zoom { get; set; } = 30;

    public float DefaultCameraXRotation { get; set; } = 15;

    public float DefaultCameraYRotation { get; set; } = 15;

    /// <summary>Accepted in the camera file, but a placed shot does not tilt toward what it follows.</summary>
    public float CameraXRotationTargetPower { get; set; } = 0.5f;

    protected Vector3 Offset => new(XPositionOffset, YPositionOffset, ZPositionOffset);

    protected Quaternion DefaultRotation => Rotations.Euler(DefaultCameraXRotation, DefaultCameraYRotation, 0);
}
