using System.Text.Json.Serialization;

namespace Brevand.MatchEngine.Cameras;

/// <summary>The description of one way to film the match. Distances are in metres and angles in degrees.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(StadiumCamera), "Stadium")]
[JsonDerivedType(typeof(TeleCamera), "Tele")]
[JsonDerivedType(typeof(CinematicMatchCamera), "Cinematic")]
[JsonDerivedType(typeof(CeleberationCamera), "Celebration")]
public abstract class MatchCamera
{
    public required string CameraName { get; init; }

    public float ZPositionOffset { get; set; } = -30;

    public float YPositionOffset { get; set; } = 20;

    /// <summary>The pose from which to film the followed point.</summary>
    public abstract CameraPose Behave(float deltaTime, Vector3 targetPosition);
}
