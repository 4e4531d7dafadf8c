/*
 * Builds each frame's pose from the followed point, the offset and the match state. WalkIn and
 * Positioning narrow the view, LineUp sways, and Positioning and Intro orbit. Angle and zoom carry
 * over between frames and stages until ResetCameraState makes the next Behave start them afresh.
 */
namespace Brevand.MatchEngine.Cameras;

/// <summary>A shot at an offset from the followed point that zooms, sways or orbits by the stage of the cinematic.</summary>
public sealed class CinematicMatchCamera : PlacedCamera
{
    private const float WalkInZoomShare = 0.85f;
    private const float PositioningZoomShare = 0.75f;
    private const float PositioningDistanceShare = 0.8f;
    private const float PositioningOrbitShare = 0.5f;
    private const float LineUpSway = 3;

    private float currentAngle;
    private float currentZoom;
    private bool initialized;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed { get; set; } = 20;

    public float zoomSpeed { get; set; } = 2;

    public float panSpeed { get; set; } = 2;

    public void ResetCameraState() => initialized = false;

    public override CameraPose Behave(float deltaTime, Vector3 targetPosition)
    {
        if (!initialized)
            (currentAngle, currentZoom, initialized) = (0, Zoom, true);

        var position = targetPosition + Offset;
        // With no current match no case applies, and the shot stays at its offset with the zoom it
        // last had.
        switch (MatchManager.Current?.matchState)
        {
            case MatchState.WalkIn:
                ZoomTowards(WalkInZoomShare, deltaTime);
                break;
            case MatchState.LineUp:
                // Swings 3 m to either side; at a panSpeed of 2 a full swing takes about 3.1 s.
                position.X += LineUpSway * MathF.Sin(Clock.Time * panSpeed);
                break;
            case MatchState.Positioning:
                ZoomTowards(PositioningZoomShare, deltaTime);
                return Orbit(targetPosition, Offset * PositioningDistanceShare, PositioningOrbitShare, deltaTime);
            case MatchState.Intro:
                return Orbit(targetPosition, Offset, 1, deltaTime);
        }

        return new CameraPose(position, DefaultRotation, currentZoom);
    }

    private void ZoomTowards(float share, float deltaTime) =>
        currentZoom = Scalar.Lerp(currentZoom, Zoom * share, deltaTime * zoomSpeed);

    private CameraPose Orbit(Vector3 centre, Vector3 offset, float speedShare, float deltaTime)
    {
        // The angle grows at full speed and the share scales it only when read: 90 degrees is
        // drawn as 45 in Positioning and as 90 in Intro.
        currentAngle += rotationSpeed * deltaTime;
        var turned = Rotations.Yaw(currentAngle * speedShare).Rotate(offset);
        return new CameraPose(centre + turned, Rotations.Look(-turned), currentZoom);
    }
}
