namespace Brevand.Runtime.Animation;

/// <summary>The bones of a human figure. Each is followed directly by its descendants.</summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    LeftCollar,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightCollar,
    RightUpperArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    LeftToes,
    RightThigh,
    RightShin,
    RightFoot,
    RightToes,
}
