namespace Brevand.Runtime.Animation;

/// <summary>Where a foot is, in the figure's space. The knee follows by itself.</summary>
/// <param name="Ankle">Position of the ankle joint.</param>
/// <param name="Foot">Pitch (toes down), yaw and roll of the foot, in degrees.</param>
/// <param name="KneeOut">Degrees the knee is turned away from the other leg.</param>
public record struct LegPose(Vector3 Ankle, Vector3 Foot, float KneeOut = 0);
