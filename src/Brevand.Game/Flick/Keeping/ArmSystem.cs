using Brevand.Runtime.Animation;

namespace Brevand.Flick.Keeping;

/// <summary>The bones of one arm, from the shoulder out.</summary>
public readonly record struct ArmSystem(Bone bone1, Bone bone2, Bone bone3);
