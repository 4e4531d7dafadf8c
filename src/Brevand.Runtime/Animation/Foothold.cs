using static Brevand.Runtime.Maths.Rotations;

namespace Brevand.Runtime.Animation;

/// <summary>One foot of a <see cref="Footing"/>: how far it is held from where the motion wants it.</summary>
internal sealed class Foothold(Skeleton skeleton, BodySide side)
{
    /// <summary>A sole nearer the ground than this bears weight; one higher than <see cref="Aloft"/> is quite free.</summary>
    private const float Touching = 0.012f;
    private const float Aloft = 0.04f;
    private const float CatchUpPerSecond = 11;

    // Strain is 1 when the foot is this many metres or degrees out.
    private const float StrainedReach = 0.16f;
    private const float StrainedTwist = 27;

    /// <summary>Beyond this strain he hops rather than wait for the other foot, and a little further the foot drags.</summary>
    private const float Unbearable = 2.5f;
    private const float DragsAt = 3.2f;

    /// <summary>A foot that has stood this long is tidied up after a lesser strain.</summary>
    private const float SettleSeconds = 1.1f;
    private const float Untidy = 0.4f;

    /// <summary>A foot that the motion lifted this lately will soon be lifted again, and can wait for that.</summary>
    private const float StrideSeconds = 0.8f;

    private const float StepSeconds = 0.24f;
    private const float StepHeight = 0.06f;
    private const float StepPitch = 16;
    private const float KneeShareOfTwist = 0.6f;

    private readonly Vector3 toBall = skeleton.Offset(side.Of(Bone.LeftToes));
    private readonly float ankleHeight = skeleton.RestPosition(side.Of(Bone.LeftFoot)).Y;
    private (Vector3 Point, float Heading)? lastWanted;
    private Vector3 offset;
    private float twist;
    private float stood;
    private float sinceLifted;

    /// <summary>The share of its own step that has been taken; 1 between steps.</summary>
    private float step = 1;

    private bool IsDown => stood > 0;

    private float Strain => Math.Max(offset.Length() / StrainedReach, Math.Abs(twist) / StrainedTwist);

    public void Forget() => (lastWanted, offset, twist, stood, step) = (null, default, 0, 0, 1);

    /// <summary>Moves the leg to its hold, and returns how far the hips would have to sink for it to get there.</summary>
    public float Place(ref LegPose leg, in Pose pose, Transform figure, float seconds, bool isOnHisFeet, Foothold other)
    {
        var turn = Yaw(pose.Turn);
        var ball = leg.Ankle + Euler(leg.Foot).Rotate(toBall);
        var clearance = isOnHisFeet ? Math.Min(ball.Y - toBall.Y, leg.Ankle.Y) - ankleHeight : Aloft;
        var facing = Vectors.SignedAngle(Vectors.Forward, figure.Forward);
        var wanted = (figure.PointToWorld(turn.Rotate(ball)).Flat(), facing + pose.Turn + leg.Foot.Y);
        if (seconds > 0)
            Follow(wanted, clearance, seconds, other);
        lastWanted = wanted;

        var lift = MathF.Sin(step * MathF.PI);
        var shift = Quaternion.Conjugate(turn).Rotate(figure.DirectionToLocal(offset) / figure.Scale);
        leg.Foot += new Vector3(StepPitch * lift, twist, 0);
        leg.Ankle = ball + shift + Vectors.Up * (StepHeight * lift) - Euler(leg.Foot).Rotate(toBall);
        leg.KneeOut += (int)side * twist * KneeShareOfTwist;
        return IsDown ? Shortfall(leg, pose) : 0;
    }

    private void Follow((Vector3 Point, float Heading) wanted, float clearance, float seconds, Foothold other)
    {
        var bearsWeight = clearance < Touching && step >= 1;
        stood = bearsWeight ? stood + seconds : 0;

        // In its own step it leaves the ground before it travels, so it gives way by degrees.
        var before = step;
        step = Math.Min(step + seconds / StepSeconds, 1);
        var hold = before < 1 ? 1 - Scalar.SmoothStep(0, 0.4f, step) : Scalar.SmoothStep(Aloft, Touching, clearance);
        if (lastWanted is { } last)
        {
            offset -= (wanted.Point - last.Point) * hold;
            twist -= Scalar.DeltaAngle(last.Heading, wanted.Heading) * hold;
        }

        var kept = before < 1 ? StepLeft(step) / Math.Max(StepLeft(before), 1e-4f) : 1;
        kept *= MathF.Exp(-CatchUpPerSecond * seconds * Scalar.SmoothStep(Touching, Aloft, clearance));
        offset = (offset * kept).ClampLength(StrainedReach * DragsAt);
        twist = Scalar.Clamp(twist * kept, -StrainedTwist * Unbearable, StrainedTwist * Unbearable);

        sinceLifted = clearance > Aloft ? 0 : sinceLifted + seconds;
        var bearable = !other.IsDown || sinceLifted < StrideSeconds ? Unbearable : stood > SettleSeconds ? Untidy : 1;
        if (bearsWeight && Strain >= bearable)
            (step, stood) = (0, 0);
    }

    private static float StepLeft(float step) => Scalar.SmoothStep(1, 0, step);

    private float Shortfall(LegPose leg, in Pose pose)
    {
        var (thigh, foot) = (side.Of(Bone.LeftThigh), side.Of(Bone.LeftFoot));
        var length = Vector3.Distance(skeleton.RestPosition(thigh), skeleton.RestPosition(foot));
        var toHip = pose.Hips + Euler(pose.HipAngles).Rotate(skeleton.Offset(thigh)) - leg.Ankle;
        return toHip.Y - MathF.Sqrt(Math.Max(length * length - toHip.Flat().LengthSquared(), 0));
    }
}
