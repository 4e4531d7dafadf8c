namespace Brevand.Runtime.Animation;

/// <summary>A figure's proportions, and the posture in which its skin was modelled.</summary>
public sealed class Skeleton
{
    public const int BoneCount = (int)Bone.RightToes + 1;

    private readonly Vector3[] restPositions = new Vector3[BoneCount];
    private readonly Matrix4x4[] skinToBone = new Matrix4x4[BoneCount];

    /// <param name="restPosition">Each joint's place when the figure stands straight with its arms hanging.</param>
    /// <param name="modellingPose">The posture of the unbent skin.</param>
    public Skeleton(Func<Bone, Vector3> restPosition, Pose modellingPose)
    {
        for (var i = 0; i < BoneCount; i++)
            restPositions[i] = restPosition((Bone)i);

        Modelled = new Joints(this);
        Modelled.Solve(modellingPose);
        for (var i = 0; i < BoneCount; i++)
            Matrix4x4.Invert(Modelled.Matrix((Bone)i), out skinToBone[i]);
    }

    /// <summary>The joints in the posture of the unbent skin.</summary>
    public Joints Modelled { get; }

    /// <summary>The bone that carries this one; the hips carry themselves.</summary>
    public static Bone Parent(Bone bone) => bone switch
    {
        Bone.Hips or Bone.LeftThigh or Bone.RightThigh => Bone.Hips,
        Bone.LeftCollar or Bone.RightCollar => Bone.Chest,
        _ => bone - 1,
    };

    public Vector3 RestPosition(Bone bone) => restPositions[(int)bone];

    /// <summary>From the parent's joint to this one, in the parent's space.</summary>
    public Vector3 Offset(Bone bone) => RestPosition(bone) - RestPosition(Parent(bone));

    internal Matrix4x4 SkinToBone(int bone) => skinToBone[bone];
}
