namespace Brevand.MatchEngine.Cameras;

/// <summary>A camera in the stands that travels, pans and zooms within limits.</summary>
public sealed class StadiumCamera : MatchCamera
{
    private static readonly KeyCurve One = KeyCurve.Constant(1);

    public float MinXRotation { get; init; } = 22.5f;

    public float MaxXRotation { get; init; } = 62.5f;

    public KeyCurve XRotationCurve { get; init; } = One;

    public float MinYRotation { get; init; } = 22.5f;

    public float MaxYRotation { get; init; } = 62.5f;

    public KeyCurve YRotationCurve { get; init; } = One;

    public float MinXPosition { get; init; } = 22.5f;

    public float MaxXPosition { get; init; } = 62.5f;

    public KeyCurve XPositionCurve { get; init; } = One;

    public float MinZPositionForZoom { get; init; }

    public float MaxZPositionForZoom { get; init; } = 30;

    public KeyCurve ZZoomCurve { get; init; } = One;

    /// <summary>How much the view narrows for each metre that play lies further across the pitch.</summary>
    public float ZZoomMultiplier { get; init; } = 10;

    public float MaxZPositionForPositionOffset { get; init; } = 30;

    public KeyCurve PositionOffsetCurve { get; init; } = KeyCurve.Straight;

    /// <summary>How far the camera has moved when play is at <see cref="MaxZPositionForPositionOffset"/>.</summary>
    public Vector3 PositionOffsetMultiplier { get; init; }

    /// <summary>The field of view on the near touchline.</summary>
    public float ZoomMultiplier { get; init; } = 10;

    /// <summary>Scales the field of view along the camera's travel.</summary>
    public KeyCurve ZoomCurve { get; init; } = One;

    /// <summary>Clamps to a range, then pulls towards its middle wherever the curve is below 1.</summary>
    public static (float Value, float Ratio) ClampWithCurve(float value, float min, float max, KeyCurve curve)
    {
        var ratio = Scalar.InverseLerp(min, max, value);
        return (Scalar.Lerp((min + max) / 2, Scalar.Clamp(value, min, max), curve.Evaluate(ratio)), ratio);
    }

    public override CameraPose Behave(float deltaTime, Vector3 targetPosition)
    {
        var (x, travel) = ClampWithCurve(targetPosition.X, MinXPosition, MaxXPosition, XPositionCurve);
        var across = ClampWithCurve(targetPosition.Z, MinZPositionForZoom, MaxZPositionForZoom, ZZoomCurve).Value;
        var fieldOfView = ZoomCurve.Evaluate(travel) * ZoomMultiplier / (across * ZZoomMultiplier + 1);

        var shift = PositionOffsetCurve.Evaluate(targetPosition.Z / MaxZPositionForPositionOffset);
        var position = new Vector3(x, YPositionOffset, ZPositionOffset) + shift * PositionOffsetMultiplier;

        var aim = Rotations.Look(targetPosition - position).ToEuler();
        var pitch = ClampWithCurve(NormalizeAngle(aim.X), MinXRotation, MaxXRotation, XRotationCurve).Value;
        var yaw = ClampWithCurve(NormalizeAngle(aim.Y), MinYRotation, MaxYRotation, YRotationCurve).Value;
        return new CameraPose(position, Rotations.Euler(pitch, yaw, 0), fieldOfView);
    }

    private static float NormalizeAngle(float degrees) => Scalar.DeltaAngle(0, degrees);
}
