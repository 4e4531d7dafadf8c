namespace Brevand.Runtime.Animation;

/// <summary>A pose that a clip passes through, and when.</summary>
public readonly record struct PoseKey(float Time, Pose Pose);
