namespace Brevand.MatchEngine.Cameras;

/// <summary>A fixed shot: its offsets are a place in the world.</summary>
public sealed class CeleberationCamera : PlacedCamera
{
    public override CameraPose Behave(float deltaTime, Vector3 targetPosition) => new(Offset, DefaultRotation, Zoom);
}
