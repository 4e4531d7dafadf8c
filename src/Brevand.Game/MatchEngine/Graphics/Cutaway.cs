using Brevand.Runtime.Rendering;

namespace Brevand.MatchEngine.Graphics;

/// <summary>Hides a part of the stadium while the main camera is behind it, so that it never hides the play.</summary>
public sealed class Cutaway : Component
{
    public required SceneObject Part { get; init; }

    /// <summary>The part is hidden while the camera's z, in this object's frame, is below this.</summary>
    public required float CameraBehindZ { get; init; }

    /// <summary>A camera lower than this looks out from under the part, and would see the sky where it had been.</summary>
    public float CameraAboveY { get; init; }

    // After whatever moves the camera.
    protected override int ExecutionOrder => int.MaxValue;

    protected override void OnLateUpdate() =>
        Part.SetActive(Camera.Main is not { } camera || !HidesPlayFrom(Transform.PointToLocal(camera.Transform.Position)));

    private bool HidesPlayFrom(Vector3 eye) => eye.Z < CameraBehindZ && eye.Y > CameraAboveY;
}
