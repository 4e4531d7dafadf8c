using Brevand.Runtime.Rendering;

namespace Brevand.Runtime.Animation;

public sealed partial class Rig : ISkeletonPose
{
    private readonly Quaternion?[] rotationOverrides = new Quaternion?[Skeleton.BoneCount];
    private readonly Matrix4x4[] skinMatrices = new Matrix4x4[Skeleton.BoneCount];
    private (Vector3 Point, float Weight) leftGoal;
    private (Vector3 Point, float Weight) rightGoal;
    private (Vector3 Point, float Weight) look;
    private Vector3[]? boneScales;
    private bool poseIsStale = true;
    private bool jointsAreStale;
    private Pose pose;

    public required Skeleton Skeleton { get; init; }

    /// <summary>How far from the carried object's centre the palms lie.</summary>
    public float PropRadius { get; init; }

    /// <summary>How firmly the hands hold the carried object whatever the motion says, 0 to 1.</summary>
    public float Grip
    {
        get;
        set => (field, jointsAreStale) = (value, true);
    }

    /// <summary>Where in the world the current pose carries its object.</summary>
    public Vector3 PropPosition => Transform.PointToWorld(Solved().PointOn(Bone.Chest, pose.Prop));

    private Joints Joints => field ??= new Joints(Skeleton);

    // Drawing has joints of its own, so that it can never change what the game is told.
    private Joints DrawnJoints => field ??= new Joints(Skeleton);

    /// <summary>Pulls a wrist toward a point in the world, until the goal is set again.</summary>
    public void SetHandGoal(BodySide side, Vector3 point, float weight)
    {
        ref var goal = ref side == BodySide.Left ? ref leftGoal : ref rightGoal;
        goal = (Transform.PointToLocal(point), weight);
        jointsAreStale = true;
    }

    /// <summary>Turns the drawn head toward a point in the world.</summary>
    public void SetLook(Vector3 point, float weight) => look = (point, weight);

    public Vector3 BonePosition(Bone bone, Vector3 offset = default) => Transform.PointToWorld(Solved().PointOn(bone, offset));

    public Quaternion BoneRotation(Bone bone) => Transform.Rotation * Solved().Rotation(bone);

    public Quaternion LocalRotation(Bone bone) => Solved().LocalRotation(bone);

    /// <summary>Holds a bone at a rotation relative to its parent until the next step.</summary>
    public void SetLocalRotation(Bone bone, Quaternion rotation) =>
        (rotationOverrides[(int)bone], jointsAreStale) = (rotation, true);

    /// <summary>Thickens or thins the skin around a bone. The joints stay where they are.</summary>
    public void SetBoneScale(Bone bone, Vector3 scale) =>
        (boneScales ??= [.. Enumerable.Repeat(Vector3.One, Skeleton.BoneCount)])[(int)bone] = scale;

    public ReadOnlySpan<Matrix4x4> SkinMatrices()
    {
        var drawn = CurrentPose();
        Solve(DrawnJoints, drawn);
        if (look.Weight * drawn.Gaze > 0)
        {
            var toPoint = Transform.PointToLocal(look.Point);
            DrawnJoints.TurnHead(Vectors.SignedAngle(Vectors.Forward, toPoint.Flat()) * look.Weight * drawn.Gaze);
        }

        DrawnJoints.WriteSkinMatrices(skinMatrices, boneScales);
        return skinMatrices;
    }

    private Pose CurrentPose()
    {
        if (Recorder.IsPlaying)
            return Recorder.Replay();

        Pose result = default;
        foreach (var layer in layers)
        {
            if (!layer.IsSilent)
                layer.Apply(inputs, ref result);
        }

        return result;
    }

    private Joints Solved()
    {
        if (poseIsStale)
            pose = CurrentPose();
        if (poseIsStale || jointsAreStale)
            Solve(Joints, pose);

        poseIsStale = jointsAreStale = false;
        return Joints;
    }

    private void Solve(Joints joints, in Pose posture)
    {
        joints.Solve(posture);
        if (Math.Max(posture.Grip, Grip) is var grip and > 0)
            joints.Hold(joints.PointOn(Bone.Chest, posture.Prop), PropRadius, grip);
        if (leftGoal.Weight > 0)
            joints.Reach(BodySide.Left, leftGoal.Point, leftGoal.Weight);
        if (rightGoal.Weight > 0)
            joints.Reach(BodySide.Right, rightGoal.Point, rightGoal.Weight);

        for (var i = 0; i < rotationOverrides.Length; i++)
        {
            if (rotationOverrides[i] is { } rotation)
                joints.SetLocalRotation((Bone)i, rotation);
        }
    }
}
