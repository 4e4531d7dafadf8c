namespace Brevand.Flick.Development;

/// <summary>Where something was in one recorded frame, and how it was turned.</summary>
public readonly record struct PositionRotationData(Vector3 pos, Quaternion rot);
