/*
 * Turns a phase and a measured Stride into the pose of a moving man. Gait.Apply calls Striding and
 * blends the result with Idle. Striding sets hips, trunk and head from cosines of the phase, then
 * calls Step for the legs, half a cycle apart, and Arm for the arms, which swing against them.
 * Step uses OnTheGround or InTheAir, and these must agree where they meet, or the foot would jump:
 * both give -0.5 * Contact and PushOffPitch at lift-off, 0.5 * Contact and StrikePitch at landing,
 * and no lift at either.
 */
using Brevand.Runtime.Animation;

namespace Brevand.Content.Characters.Motions;

public sealed partial class Gait
{
    private const float HeelLength = 0.06f;

    /// <summary>The height of a foot through its swing: the heel comes up early, and the knee carries it through.</summary>
    private static readonly KeyCurve LiftThroughSwing =
        new(new(0, 0, 0, 3.2f), new(0.4f, 1), new(0.75f, 0.55f, -2.2f, -2.2f), new(1, 0, -1.4f));

    private static Pose Striding(float phase, Stride stride)
    {
        var (run, sprint) = (stride.Run, stride.Sprint);
        var effort = Scalar.Clamp01(stride.Speed / 2);

        // 1 when the right foot is furthest ahead, and when it bears the most weight.
        var reach = MathF.Cos((phase + 0.1f * run) * MathF.Tau) * stride.Forwardness;
        var load = MathF.Cos((phase - stride.GroundShare / 2) * MathF.Tau);
        // The cosine of twice load's angle: 1 when either foot is in mid-stance, -1 halfway
        // between.
        var midStance = 2 * load * load - 1;

        // A walker vaults over a straight leg; a runner sinks into a bent one.
        var vault = 0.034f * stride.Contact * stride.Contact;
        // At mid-stance a walker is at his highest, 0.96, and a jogger at his lowest, 0.925 -
        // 0.032 = 0.893.
        var height = float.Lerp(0.96f - vault * (1 - midStance), 0.925f - 0.012f * sprint - 0.032f * midStance, run);
        var lean = 2 + run * (5 + (2 + 11 * sprint) * stride.Ahead) + 10 * stride.Sideways * effort;
        var hipSwing = (6 + 5 * sprint) * effort * reach;
        var shoulderSwing = (4 + 7 * run + 5 * sprint) * effort * reach;

        // Yaw adds up from hips to head, and each part takes back some of the turn below it. Swing
        // aside, a HipTurn of 75 leaves the shoulders at 33.75 and the head at 3.75, so he keeps
        // looking ahead.
        var pose = Stances.Standing
            .Pelvis(0.014f * (1 - run / 2) * load, height - 0.035f * stride.Sideways, 0.03f * run * stride.Forwardness,
                lean * 0.7f, stride.HipTurn - hipSwing, 3 * load)
            .Trunk(lean * 0.3f + 1.5f * run * midStance, hipSwing + shoulderSwing - stride.HipTurn * 0.55f, -4 * load)
            .Face(2 - lean * 0.75f, -shoulderSwing - stride.HipTurn * 0.4f, load);
        pose.RightLeg = Step(BodySide.Right, phase, stride);
        pose.LeftLeg = Step(BodySide.Left, Scalar.Wrap(phase + 0.5f, 1), stride);
        pose.RightArm = Arm(-reach, effort, stride);
        pose.LeftArm = Arm(reach, effort, stride);
        return pose;
    }

    private static ArmPose Arm(float forward, float effort, Stride stride)
    {
        var sweep = float.Lerp(24 * effort, 30 + 26 * stride.Sprint, stride.Run) * (0.6f + 0.4f * stride.Ahead);
        return new ArmPose(
            Swing: sweep * forward - float.Lerp(3, 13 - 6 * stride.Sprint, stride.Run),
            Spread: 9 + 5 * stride.Run + 12 * stride.Sideways - 3 * forward,
            Elbow: float.Lerp(22 + effort * (12 * forward + 40 * stride.Sideways),
                86 + (10 + 10 * stride.Sprint) * forward, stride.Run),
            Twist: -14 - 8 * stride.Run * (1 + forward) / 2,
            Fingers: 25 + 60 * stride.Run);
    }

    private static LegPose Step(BodySide side, float phase, Stride stride)
    {
        // With GroundShare 0.6, phase 0.3 is halfway through the contact and phase 0.8 halfway
        // through the swing. GroundShare is above 0 and at most 0.6, so neither divisor is 0.
        var (along, lift, pitch) = phase < stride.GroundShare
            ? OnTheGround(phase / stride.GroundShare, stride)
            : InTheAir((phase - stride.GroundShare) / (1 - stride.GroundShare), stride);
        // Shifts the whole path by an amount that does not depend on the phase, so the foot's
        // speed over the ground is unchanged.
        along -= stride.Contact * (0.07f + 0.09f * stride.Run) * stride.Forwardness;

        var hips = Rotations.Yaw(stride.HipTurn);
        var track = float.Lerp(0.095f, 0.07f, stride.Run) + stride.Sideways * (0.02f + stride.Contact * 0.18f);
        var ankle = Rotations.Yaw(stride.Heading).Forward() * along
            + hips.Rotate(AnkleOverSole(pitch) + new Vector3((int)side * track, lift, 0));
        return new LegPose(ankle, new Vector3(pitch, stride.HipTurn + (int)side * 5, 0), KneeOut: 3);
    }

    /// <summary>
    /// The foot covers Contact, which is Length * GroundShare, in GroundShare of the cycle, and
    /// that is the ground's own speed. The path must stay linear in share, or the foot would skate.
    /// </summary>
    private static (float Along, float Lift, float Pitch) OnTheGround(float share, Stride stride) =>
        (stride.Contact * (0.5f - share), 0,
            StrikePitch(stride) * (1 - Scalar.SmoothStep(0, 0.25f, share))
            + PushOffPitch(stride) * MathF.Pow(Scalar.InverseLerp(0.45f, 1, share), 2));

    private static (float Along, float Lift, float Pitch) InTheAir(float share, Stride stride)
    {
        // The foot leaves the ground still moving back, and is already moving back again when it lands.
        var carry = -0.5f * stride.Length * (1 - stride.GroundShare) * (0.4f + 0.6f * stride.Ahead);
        // SmoothStep is flat at both ends, so the carry term supplies backward speed there. It is
        // 0 at share 0, 0.5 and 1, and so leaves the end points where they are.
        var along = stride.Contact * (Scalar.SmoothStep(0, 1, share) - 0.5f) + carry * share * (1 - share) * (1 - 2 * share);
        along += stride.Run * (0.04f + 0.12f * stride.Sprint) * stride.Ahead * MathF.Sin(share * share * MathF.PI);

        var clearance = float.Lerp(0.045f, 0.1f + (0.07f + 0.27f * stride.Sprint) * stride.Ahead, stride.Run);
        var trailing = stride.Run * (25 + 35 * stride.Sprint) * stride.Ahead * MathF.Sin(Math.Min(share / 0.7f, 1) * MathF.PI);
        var pitch = float.Lerp(PushOffPitch(stride), StrikePitch(stride), Scalar.SmoothStep(0.2f, 0.8f, share)) + trailing;
        return (along, clearance * LiftThroughSwing.Evaluate(share), pitch);
    }

    private static float StrikePitch(Stride stride) =>
        float.Lerp(10, float.Lerp(-20 * stride.Contact, -10 + 6 * stride.Sprint, stride.Run), stride.Ahead);

    private static float PushOffPitch(Stride stride) => float.Lerp(14, 12 + 42 * stride.Contact, stride.Ahead);

    /// <summary>Where the ankle is while the foot rocks on its heel or rolls over its toes.</summary>
    private static Vector3 AnkleOverSole(float pitch)
    {
        // At pitch 0 both pivots give the same ankle, so the change from heel to toe makes no
        // jump.
        var pivot = pitch > 0 ? Physique.ToeOffset : new Vector3(0, -Physique.AnkleHeight, -HeelLength);
        return Vectors.Up * Physique.AnkleHeight + pivot - Rotations.Euler(pitch, 0, 0).Rotate(pivot);
    }
}
