namespace Brevand.Runtime.Animation;

/// <summary>Finds the bones of one side.</summary>
public static class BodySides
{
    /// <summary>The bone of this side that matches a bone of the left arm or leg.</summary>
    public static Bone Of(this BodySide side, Bone leftBone) =>
        side == BodySide.Left ? leftBone
        : leftBone >= Bone.LeftThigh ? leftBone + (Bone.RightThigh - Bone.LeftThigh)
        : leftBone + (Bone.RightCollar - Bone.LeftCollar);
}
