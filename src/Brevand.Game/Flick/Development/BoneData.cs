using Brevand.Flick.Keeping;
using Brevand.Runtime.Animation;

namespace Brevand.Flick.Development;

/// <summary>One recorded frame of an arm. Each bone's rotation is relative to its parent.</summary>
public readonly record struct BoneData(PositionRotationData bone1, PositionRotationData bone2, PositionRotationData bone3)
{
    public static BoneData Of(Rig figure, ArmSystem arm) =>
        new(Read(figure, arm.bone1), Read(figure, arm.bone2), Read(figure, arm.bone3));

    /// <summary>Turns the arm as it was, which also brings its bones back to their places.</summary>
    public void Pose(Rig figure, ArmSystem arm)
    {
        figure.SetLocalRotation(arm.bone1, bone1.rot);
        figure.SetLocalRotation(arm.bone2, bone2.rot);
        figure.SetLocalRotation(arm.bone3, bone3.rot);
    }

    private static PositionRotationData Read(Rig figure, Bone bone) =>
        new(figure.Transform.PointToLocal(figure.BonePosition(bone)), figure.LocalRotation(bone));
}
