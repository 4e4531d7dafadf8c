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
    LeftFingers,
    RightCollar,
    RightUpperArm,
    RightForearm,
    RightHand,
    RightFingers,
    LeftThigh,
    LeftShin,
    LeftFoot,
    LeftToes,
    RightThigh,
    RightShin,
    RightFoot,
    RightToes,
}
