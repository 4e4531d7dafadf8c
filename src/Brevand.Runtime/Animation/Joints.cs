using static Brevand.Runtime.Maths.Rotations;

namespace Brevand.Runtime.Animation;

/// <summary>The position and rotation of every bone in the figure's space, worked out from a <see cref="Pose"/>.</summary>
public sealed partial class Joints(Skeleton skeleton)
{
    private const float NeckShareOfHeadTurn = 0.4f;

    private readonly Vector3[] positions = new Vector3[Skeleton.BoneCount];
    private readonly Quaternion[] rotations = new Quaternion[Skeleton.BoneCount];

    /// <summary>Degrees by which the skin lags its bone's twist, which would otherwise wring it at the joint.</summary>
    private readonly float[] skinTwists = new float[Skeleton.BoneCount];

    public Vector3 Position(Bone bone) => positions[(int)bone];

    public Quaternion Rotation(Bone bone) => rotations[(int)bone];

    public Quaternion LocalRotation(Bone bone) =>
        bone == Bone.Hips ? Rotation(bone) : Quaternion.Conjugate(Rotation(Skeleton.Parent(bone))) * Rotation(bone);

    /// <summary>Takes a point from a bone's space into the figure's.</summary>
    public Vector3 PointOn(Bone bone, Vector3 offset) => Position(bone) + Vector3.Transform(offset, Rotation(bone));

    public Matrix4x4 Matrix(Bone bone) => Matrix4x4.CreateFromQuaternion(Rotation(bone)) with { Translation = Position(bone) };

    public void Solve(in Pose pose)
    {
        var turn = Yaw(pose.Turn);
        SolveTrunk(pose, turn);
        Attach(Bone.Neck, Euler(pose.Head * NeckShareOfHeadTurn));
        Place(Bone.Head, Rotation(Bone.Chest) * Euler(pose.Head));
        SolveArm(BodySide.Left, pose.LeftArm);
        SolveArm(BodySide.Right, pose.RightArm);
        SolveLeg(BodySide.Left, pose.LeftLeg, turn);
        SolveLeg(BodySide.Right, pose.RightLeg, turn);
    }

    private void SolveTrunk(in Pose pose, Quaternion turn)
    {
        positions[(int)Bone.Hips] = Vector3.Transform(pose.Hips, turn);
        rotations[(int)Bone.Hips] = turn * Euler(pose.HipAngles);
        Attach(Bone.Spine, Euler(pose.Spine / 2));
        Place(Bone.Chest, Rotation(Bone.Hips) * Euler(pose.Spine));
    }

    /// <summary>Gives a bone a new rotation relative to its parent, and takes its descendants along.</summary>
    public void SetLocalRotation(Bone bone, Quaternion rotation) =>
        Swing(bone, Rotation(bone) * Quaternion.Conjugate(LocalRotation(bone)) * rotation * Quaternion.Conjugate(Rotation(bone)));

    /// <summary>Turns neck and head about the vertical.</summary>
    public void TurnHead(float degrees)
    {
        Swing(Bone.Neck, Yaw(degrees * NeckShareOfHeadTurn));
        Swing(Bone.Head, Yaw(degrees * (1 - NeckShareOfHeadTurn)));
    }

    /// <summary>Writes the matrices that bend the skin from its modelled posture into this one.</summary>
    public void WriteSkinMatrices(Span<Matrix4x4> matrices, Vector3[]? boneScales = null)
    {
        for (var i = 0; i < Skeleton.BoneCount; i++)
        {
            var scale = Matrix4x4.CreateScale(boneScales?[i] ?? Vector3.One);
            if (skinTwists[i] != 0)
                scale *= Matrix4x4.CreateRotationY(skinTwists[i] * Scalar.DegreesToRadians);
            matrices[i] = skeleton.SkinToBone(i) * scale * Matrix((Bone)i);
        }
    }

    private void Swing(Bone bone, Quaternion turn)
    {
        var first = (int)bone;
        var last = first;
        while (last + 1 < Skeleton.BoneCount && Skeleton.Parent((Bone)(last + 1)) >= bone)
            last++;

        for (var i = first; i <= last; i++)
        {
            positions[i] = positions[first] + Vector3.Transform(positions[i] - positions[first], turn);
            rotations[i] = turn * rotations[i];
        }
    }

    private void Attach(Bone bone, Quaternion localRotation) => Place(bone, Rotation(Skeleton.Parent(bone)) * localRotation);

    private void Place(Bone bone, Quaternion rotation)
    {
        positions[(int)bone] = PointOn(Skeleton.Parent(bone), skeleton.Offset(bone));
        rotations[(int)bone] = rotation;
    }

    private static Quaternion Pitch(float degrees) => Rotations.AngleAxis(degrees, Vectors.Right);

    private static Quaternion Roll(float degrees) => Rotations.AngleAxis(degrees, Vectors.Forward);
}
