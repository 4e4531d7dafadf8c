namespace Brevand.MatchEngine.Cameras;

/// <summary>Where a camera stands, how it is turned, and its field of view in degrees.</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView);
