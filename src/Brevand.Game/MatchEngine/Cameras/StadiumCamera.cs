namespace Brevand.MatchEngine.Cameras;

/// <summary>A camera in the stands that travels, pans and zooms within limits.</summary>
public sealed class StadiumCamera : MatchCamera
{
    private static readonly KeyCurve One = KeyCurve.Constant(1);

    public float MinXRotation { get; set; } = 22.5f;

    public float MaxXRotation { get; set; } = 62.5f;

    public KeyCurve XRotationCurve { get; set; } = One;

    public float MinYRotation { get; set; } = 22.5f;

    public float MaxYRotation { get; set; } = 62.5f;

    public KeyCurve YRotationCurve { get; set; } = One;

    public float MinXPosition { get; set; } = 22.5f;

    public float MaxXPosition { get; set; } = 62.5f;

    public KeyCurve XPositionCurve { get; set; } = One;

    public float MinZPositionForZoom { get; init; }

    public float MaxZPositionForZoom { get; set; } = 30;

    public KeyCurve ZZoomCurve { get; set; } = One;

    /// <summary>How much the view narrows for each metre that play lies further across the pitch.</summary>
    public float ZZoomMultiplier { get; set; } = 10;

    public float MaxZPositionForPositionOffset { get; set; } = 30;

    public KeyCurve PositionOffsetCurve { get; set; } = KeyCurve.Straight;

    /// <summary>How far the camera has moved when play is at <see cref="MaxZPositionForPositionOffset"/>.</summary>
    public Vector3 PositionOffsetMultiplier { get; init; }

    /// <summary>The field of view on the near touchline.</summary>
    public float ZoomMultiplier { get; set; } = 10;

    /// <summary>Scales the field of view along the camera's travel.</summary>
    public KeyCurve ZoomCurve { get; set; } = One;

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
