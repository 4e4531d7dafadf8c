namespace Brevand.Runtime.Animation;

/// <summary>An arm relative to the chest, in degrees. The same values give mirror images on the two sides.</summary>
/// <param name="Swing">Forward from hanging; 180 is overhead.</param>
/// <param name="Spread">Sideways away from the body.</param>
/// <param name="Elbow">Bend of the elbow.</param>
/// <param name="Twist">Turn about the upper arm that takes a bent forearm outward.</param>
/// <param name="Palm">Turn of the hand from facing the body toward facing forward.</param>
/// <param name="Fingers">Curl at the knuckles; about 90 is a fist.</param>
/// <param name="Wrist">Bend of the hand toward its back.</param>
public record struct ArmPose(
    float Swing, float Spread, float Elbow, float Twist = 0, float Palm = 0, float Fingers = 0, float Wrist = 0);
