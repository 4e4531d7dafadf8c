using System.Runtime.InteropServices;

namespace Brevand.Runtime.Animation;

/// <summary>
/// A posture, given by the handles an animator would move instead of by bone rotations. Poses therefore blend as plain
/// numbers, and a planted foot stays planted through any blend. Angles are (pitch, yaw, roll) in degrees.
/// </summary>
public struct Pose
{
    /// <summary>Degrees the whole figure is turned about its vertical axis.</summary>
    public float Turn;
    public Vector3 Hips;
    public Vector3 HipAngles;

    /// <summary>The chest relative to the hips.</summary>
    public Vector3 Spine;

    /// <summary>The head relative to the chest.</summary>
    public Vector3 Head;
    public LegPose LeftLeg;
    public LegPose RightLeg;
    public ArmPose LeftArm;
    public ArmPose RightArm;

    /// <summary>Where a carried object is, in the chest's space.</summary>
    public Vector3 Prop;

    /// <summary>How far the hands leave the arm poses to hold the carried object, 0 to 1.</summary>
    public float Grip;

    /// <summary>How free the head is to follow what the figure watches, 0 to 1.</summary>
    public float Gaze;

    /// <summary>Every number of a pose, for arithmetic that treats them alike.</summary>
    internal static Span<float> Channels(ref Pose pose) => MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref pose));

    public static Pose Blend(Pose from, Pose to, float share)
    {
        to.Turn = from.Turn + Scalar.DeltaAngle(from.Turn, to.Turn);
        var result = Channels(ref from);
        var target = Channels(ref to);
        for (var i = 0; i < result.Length; i++)
            result[i] += (target[i] - result[i]) * share;
        return from;
    }

    /// <summary>The same posture with left and right exchanged.</summary>
    public readonly Pose Mirrored() => this with
    {
        Turn = -Turn,
        Hips = MirrorPoint(Hips),
        HipAngles = MirrorAngles(HipAngles),
        Spine = MirrorAngles(Spine),
        Head = MirrorAngles(Head),
        LeftLeg = Mirror(RightLeg),
        RightLeg = Mirror(LeftLeg),
        LeftArm = RightArm,
        RightArm = LeftArm,
        Prop = MirrorPoint(Prop),
    };

    private static LegPose Mirror(LegPose leg) => new(MirrorPoint(leg.Ankle), MirrorAngles(leg.Foot), leg.KneeOut);

    private static Vector3 MirrorPoint(Vector3 point) => point with { X = -point.X };

    private static Vector3 MirrorAngles(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
