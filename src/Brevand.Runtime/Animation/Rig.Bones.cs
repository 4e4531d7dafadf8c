namespace Brevand.Runtime.Animation;

public sealed partial class Rig
{
    private readonly Quaternion?[] rotationOverrides = new Quaternion?[Skeleton.BoneCount];
    private (Vector3 Point, float Weight) leftGoal;
    private (Vector3 Point, float Weight) rightGoal;
    private Pose pose;

    public required Skeleton Skeleton { get; init; }

    /// <summary>How far from the carried object's centre the palms lie.</summary>
    public float PropRadius { get; init; }

    /// <summary>How firmly the hands hold the carried object whatever the motion says, 0 to 1.</summary>
    public float Grip
    {
        get;
        set => (field, JointsAreStale) = (value, true);
    }

    /// <summary>Where in the world the current pose carries its object.</summary>
    public Vector3 PropPosition => Transform.PointToWorld(Solved().PointOn(Bone.Chest, pose.Prop));

    private Joints Joints => field ??= new Joints(Skeleton);

    private bool PoseIsStale { get; set => (field, skinIsStale) = (value, skinIsStale || value); } = true;

    private bool JointsAreStale { get; set => (field, skinIsStale) = (value, skinIsStale || value); }

    /// <summary>Pulls a wrist toward a point in the world, until the goal is set again.</summary>
    public void SetHandGoal(BodySide side, Vector3 point, float weight)
    {
        ref var goal = ref side == BodySide.Left ? ref leftGoal : ref rightGoal;
        goal = (Transform.PointToLocal(point), weight);
        JointsAreStale = true;
    }

    public Vector3 BonePosition(Bone bone, Vector3 offset = default) => Transform.PointToWorld(Solved().PointOn(bone, offset));

    public Quaternion BoneRotation(Bone bone) => Transform.Rotation * Solved().Rotation(bone);

    public Quaternion LocalRotation(Bone bone) => Solved().LocalRotation(bone);

    /// <summary>Holds a bone at a rotation relative to its parent until the next step.</summary>
    public void SetLocalRotation(Bone bone, Quaternion rotation) =>
        (rotationOverrides[(int)bone], JointsAreStale) = (rotation, true);

    private Pose CurrentPose(bool isDrawn = false)
    {
        if (Recorder.IsPlaying)
            return Recorder.Replay();

        Pose result = default;
        var seen = isDrawn && Footing is not null ? momentum : null;
        foreach (var layer in layers)
        {
            if (!layer.IsSilent)
                layer.Apply(seen?.Seen ?? inputs, ref result, isDrawn, layer == layers[0] ? seen?.Stride : null);
        }

        return result;
    }

    private Joints Solved()
    {
        if (PoseIsStale)
            pose = CurrentPose();
        if (PoseIsStale || JointsAreStale)
            Solve(Joints, pose);

        PoseIsStale = JointsAreStale = false;
        return Joints;
    }

    private void Solve(Joints joints, in Pose posture)
    {
        joints.Solve(posture);

        // Drawn hands too go to where the game has the object.
        if (Math.Max(posture.Grip, Grip) is var grip and > 0)
            joints.Hold((joints == Joints ? joints : Solved()).PointOn(Bone.Chest, pose.Prop), PropRadius, grip);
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
