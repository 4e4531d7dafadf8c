using Brevand.MatchEngine.Players.PlayerController;
using Brevand.Runtime.Animation;

namespace Brevand.Content.Characters.Motions;

/// <summary>
/// Standing, walking, jogging and sprinting in any direction, as one cycle. A foot on the ground moves back exactly as fast
/// as the ground does, so it never skates. The right foot lands at phase 0 and the left at 0.5.
/// </summary>
/// <param name="breaksIntoRunAt">The speed on screen at which the walk starts to become a run.</param>
public sealed partial class Gait(float breaksIntoRunAt = 1.7f) : Motion
{
    private const float WalkToRunRange = 1.2f;
    private const float SprintSpeed = 9;

    private const float HipTurnPerSecond = 330;
    private const float WidestHipTurn = 75;

    /// <summary>He runs toward headings up to about this far round, and backpedals beyond.</summary>
    private const float BackpedalHeading = 122;

    /// <summary>How much further than that he keeps to what he is doing, so that he does not dither.</summary>
    private const float Persistence = 14;

    private static readonly KeyCurve CyclesPerSecond =
        KeyCurve.Linear((0, 0.6f), (0.5f, 0.85f), (1.3f, 0.98f), (2.2f, 1.27f), (3, 1.38f), (5, 1.55f), (7, 1.8f), (10, 2.2f));

    /// <summary>The speed that the viewer sees, in a match that runs faster than its own clock.</summary>
    public static float ScreenSpeed(MotionInputs inputs) => inputs.GroundVelocity.Length() * FootballerGraph.MatchTempo;

    public override float Length(MotionInputs inputs) => 1 / Cadence(ScreenSpeed(inputs), inputs.GroundVelocity);

    /// <summary>The faster he goes, the more his hips turn along his path, or against it when he backpedals.</summary>
    public override void Track(float seconds, MotionInputs inputs)
    {
        var heading = Heading(inputs);
        var isRunningOn = Math.Abs(heading) < BackpedalHeading + (inputs.HipTurn * heading > 0 ? Persistence : -Persistence);
        var alongPath = isRunningOn ? heading : Scalar.DeltaAngle(180, heading);
        var pace = Scalar.SmoothStep(0.6f, 4, ScreenSpeed(inputs));
        var wanted = Scalar.Clamp(0.8f * alongPath, -WidestHipTurn, WidestHipTurn) * pace;
        inputs.HipTurn = Scalar.MoveTowards(inputs.HipTurn, wanted, HipTurnPerSecond * seconds);
    }

    public override void Apply(float phase, MotionInputs inputs, ref Pose pose)
    {
        var stride = Measure(inputs);
        var moving = Scalar.SmoothStep(0.05f, 1, stride.Speed);
        var poise = inputs.Poise * (1 - Scalar.SmoothStep(3, 5.5f, stride.Speed));
        pose = Idle(phase, poise, inputs);
        if (moving > 0)
            pose = Pose.Blend(pose, Crouched(Leaning(Striding(phase, stride), inputs), poise), moving);
        pose.Gaze = 1;
    }

    private static float Heading(MotionInputs inputs) =>
        MathF.Atan2(inputs.GroundVelocity.X, inputs.GroundVelocity.Y) * Scalar.RadiansToDegrees;

    /// <summary>He leans toward where he wants to go.</summary>
    private static Pose Leaning(Pose pose, MotionInputs inputs)
    {
        var sideways = inputs[(int)PlayerAnimatorVariable.Horizontal];
        var ahead = inputs[(int)PlayerAnimatorVariable.Vertical];
        pose.Hips += new Vector3(sideways, 0, ahead) * 0.03f;
        pose.Spine += new Vector3(3 * ahead, 0, -7 * sideways);
        pose.Head -= new Vector3(3 * ahead, 0, -5 * sideways);
        return pose;
    }

    // Steps sideways and backward are shorter, and so quicker.
    private static float Cadence(float speed, Vector2 course)
    {
        var awkward = 1 - Math.Max(course.Normalized().Y, 0);
        return CyclesPerSecond.Evaluate(speed) * (1 + 0.5f * awkward * Scalar.Clamp01(speed));
    }

    private Stride Measure(MotionInputs inputs)
    {
        var (speed, course) = (ScreenSpeed(inputs), inputs.GroundVelocity);
        var run = Scalar.SmoothStep(breaksIntoRunAt, breaksIntoRunAt + WalkToRunRange, speed);
        var sprint = Scalar.InverseLerp(3, SprintSpeed, speed);
        var length = speed / Cadence(speed, course);
        var longestContact = float.Lerp(0.92f, 0.74f + 0.2f * sprint, run);
        var walkingShare = 0.6f - 0.1f * Math.Abs(course.Normalized().X);
        var groundShare = Math.Min(float.Lerp(walkingShare, 0.42f, run), longestContact / Math.Max(length, 0.01f));
        return new Stride(speed, Heading(inputs), inputs.HipTurn, run, sprint, length, groundShare);
    }

    private static Pose Idle(float phase, float poise, MotionInputs inputs)
    {
        var breath = MathF.Sin(phase * MathF.Tau);

        // His agility sets each man's own rhythm, so that a line of players does not sway as one.
        var sway = MathF.Sin(inputs.Time * 0.45f + inputs[(int)PlayerAnimatorVariable.Agility] * 400);
        var onRightLeg = Scalar.SmoothStep(-0.5f, 0.5f, sway) * 2 - 1;
        var relaxed = Stances.Standing
            .Pelvis(0.04f * onRightLeg, 0.961f - 0.004f * Math.Abs(onRightLeg), 0.005f, 2, 3 * onRightLeg, 3.5f * onRightLeg)
            .Trunk(-2, -onRightLeg, -5.5f * onRightLeg).Face(1, 4 * sway, 2 * onRightLeg);
        var pose = Pose.Blend(relaxed, Stances.KeeperSet, poise);
        pose.Hips.Y += 0.002f * breath + 0.012f * poise * MathF.Sin(2 * phase * MathF.Tau);
        pose.Spine.X -= 0.9f * breath;
        pose.Head.X += 0.6f * breath;
        pose.LeftArm.Spread += 0.7f * breath;
        pose.RightArm.Spread += 0.7f * breath;
        return pose;
    }

    private static Pose Crouched(Pose pose, float poise)
    {
        var set = Stances.KeeperSet;
        var low = pose with { Head = set.Head, LeftArm = set.LeftArm, RightArm = set.RightArm };
        low.Hips += new Vector3(0, -0.08f, -0.05f);
        low.HipAngles.X = set.HipAngles.X;
        low.LeftLeg.Ankle -= Vectors.Right * 0.06f;
        low.RightLeg.Ankle += Vectors.Right * 0.06f;
        return Pose.Blend(pose, low, poise);
    }

    /// <param name="Heading">Degrees from his facing to the way he goes.</param>
    /// <param name="Run">0 for a walk, 1 for a run.</param>
    /// <param name="Sprint">0 for a jog, 1 flat out.</param>
    /// <param name="Length">Metres covered in one cycle.</param>
    /// <param name="GroundShare">The share of the cycle for which a foot is on the ground.</param>
    private readonly record struct Stride(
        float Speed, float Heading, float HipTurn, float Run, float Sprint, float Length, float GroundShare)
    {
        public float Contact => Length * GroundShare;

        /// <summary>1 when the legs swing straight ahead of the hips, 0 sideways, -1 backward.</summary>
        public float Forwardness => MathF.Cos((Heading - HipTurn) * Scalar.DegreesToRadians);

        public float Ahead => Math.Max(Forwardness, 0);

        public float Sideways => 1 - Forwardness * Forwardness;
    }
}
