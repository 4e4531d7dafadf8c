using Brevand.MatchEngine;
using Brevand.Runtime.Animation;
using static Brevand.Content.Characters.Motions.Carriage;
using static Brevand.Content.Characters.Motions.Posing;

namespace Brevand.Content.Characters.Motions;

/// <summary>How each man carries himself: his own way of standing, and his lean into a turn. All of it is only drawn.</summary>
public static class Bearing
{
    /// <summary>Degrees of lean for each metre a second squared, and the most that he leans.</summary>
    private const float LeanPerAcceleration = 2.6f;
    private const float SteepestLean = 17;

    private const float ParadeGaze = 0.12f;

    private static readonly (ArmPose Left, ArmPose Right)[] Ceremonial =
    [
        (BehindBack, BehindBack), (Clasped, Clasping), (Loose, Loose), (BehindBack, BehindBack), (Loose, OnBadge),
        (BehindBack, BehindBack), (Clasping, Clasped), (BehindBack, OnBadge),
    ];

    private static readonly (ArmPose Left, ArmPose Right)[] Waiting =
        [(OnHip, OnHip), (Loose, Loose), (OnHip, Loose), (Loose, Loose)];

    /// <summary>On parade until the line-up breaks, and in play from then on.</summary>
    public static Pose OffTheBall(Pose pose, MotionInputs inputs) =>
        MatchManager.Current is { matchState: MatchState.Intro or MatchState.WalkIn or MatchState.LineUp }
            ? OnParade(pose, inputs)
            : InPlay(pose, inputs);

    /// <summary>On his toes when he has just stopped; at ease once he has had time to get his breath.</summary>
    private static Pose InPlay(Pose pose, MotionInputs inputs)
    {
        var standing = Stillness(inputs) * (1 - inputs.Poise);
        if (standing > 0)
        {
            var atEase = Scalar.SmoothStep(2, 3.2f, inputs.Rest + 0.8f * inputs.Temperament);
            pose = Pose.Blend(pose, Pose.Blend(Alert(pose, inputs), AtEase(pose, inputs, Waiting), atEase), standing);
        }

        return Banking(Jockeying(pose, inputs), inputs);
    }

    /// <summary>In the line-up: chest out, and a look round the stands now and then.</summary>
    private static Pose OnParade(Pose pose, MotionInputs inputs)
    {
        var standing = AtEase(pose, inputs, Ceremonial);
        var glance = MathF.Sin(inputs.Time * 0.5f + Trait(inputs, 5) * MathF.Tau);
        standing.Spine.X -= 2;
        standing.Head += new Vector3(5 - 11 * Trait(inputs, 6), 20 * glance * glance * glance, 0);
        standing.Gaze = Math.Min(pose.Gaze, ParadeGaze);
        return Pose.Blend(pose, standing, Stillness(inputs) * Scalar.SmoothStep(0, 0.7f, inputs.Rest));
    }

    /// <summary>A goal has gone in: hands on hips, hands on head, or just hanging.</summary>
    public static Pose Downcast(Pose pose, MotionInputs inputs) => Trait(inputs, 2) switch
    {
        < 0.45f => pose.Arms(OnHip),
        < 0.75f => pose.Trunk(-5).Face(-8, pose.Head.Y).Arms(OnHead),
        _ => pose.Trunk(16).Arms(Loose with { Swing = 10 }),
    };

    /// <summary>The whole body tips toward where it is being driven, from the feet, and the eyes stay level.</summary>
    public static Pose Banking(Pose pose, MotionInputs inputs)
    {
        var lean = (inputs.Acceleration * LeanPerAcceleration).ClampLength(SteepestLean) * new Vector2(1, 0.7f);
        var effort = lean.Length() / SteepestLean;
        pose.Hips += new Vector3(0.006f * lean.X, -0.04f * effort, 0.004f * lean.Y);
        pose.HipAngles += new Vector3(0.6f * lean.Y, 0, -0.75f * lean.X);
        pose.Spine += new Vector3(0.3f * lean.Y + 5 * effort, 0.5f * lean.X, -0.15f * lean.X);
        pose.Head += new Vector3(-0.7f * lean.Y - 4 * effort, 0, 0.6f * lean.X);
        pose.LeftArm.Spread += 8 * effort + 0.5f * lean.X;
        pose.RightArm.Spread += 8 * effort - 0.5f * lean.X;
        return pose;
    }

    private static float Stillness(MotionInputs inputs) => Scalar.SmoothStep(1.2f, 0.1f, Gait.ScreenSpeed(inputs));

    /// <summary>One of the many numbers from 0 to 1 that follow from his temperament.</summary>
    private static float Trait(MotionInputs inputs, int which) => Scalar.Wrap(inputs.Temperament * (7 + 12 * which), 1);

    /// <summary>A man who gives ground or moves across sits lower, with his arms out for balance.</summary>
    private static Pose Jockeying(Pose pose, MotionInputs inputs)
    {
        var offForward = Scalar.SmoothStep(0.7f, 0, inputs.GroundVelocity.Normalized().Y);
        var low = offForward * (1 - Stillness(inputs)) * (1 - inputs.Poise);
        pose.Hips += new Vector3(0, -0.03f, -0.02f) * low;
        pose.HipAngles.X += 6 * low;
        pose.Head.X -= 6 * low;
        return Pose.Blend(pose, pose.Arms(Ready), 0.5f * low);
    }

    private static Pose Alert(Pose pose, MotionInputs inputs)
    {
        var lead = Trait(inputs, 1) < 0.5f ? -1 : 1;
        var bounce = MathF.Sin(inputs.Time * 5 + 9 * inputs.Temperament);
        pose.Hips += new Vector3(-0.5f * pose.Hips.X, -0.04f + 0.006f * bounce, -0.02f);
        pose.HipAngles += new Vector3(9, -10 * lead, 0);
        pose.Spine += new Vector3(5, 6 * lead, 0);
        pose.Head += new Vector3(-11, 4 * lead, 0);
        pose.LeftLeg.Ankle += new Vector3(-0.05f, 0, -0.08f * lead);
        pose.RightLeg.Ankle += new Vector3(0.05f, 0, 0.08f * lead);
        return pose.Arms(Ready);
    }

    /// <summary>One foot a little ahead and turned out, and the weight mostly on the other.</summary>
    private static Pose AtEase(Pose pose, MotionInputs inputs, (ArmPose Left, ArmPose Right)[] habits)
    {
        var (left, right) = habits[(int)(inputs.Temperament * habits.Length) % habits.Length];
        var (slouch, width) = (Trait(inputs, 2), 0.1f + 0.08f * Trait(inputs, 3));
        var shift = MathF.Sin(inputs.Time * 0.35f + Trait(inputs, 4) * MathF.Tau);
        var weight = 0.45f + 0.75f * slouch + 0.3f * shift;
        var breath = MathF.Sin(inputs.Time * 1.3f + Trait(inputs, 3) * MathF.Tau);
        var stance = pose
            .Pelvis(0.05f * weight, 0.966f - 0.006f * weight - 0.1f * (width - 0.115f), 0.012f, 2, 7 * slouch, 4.5f * weight)
            .Trunk(-3 - 1.2f * breath, -4 * slouch, -7 * weight).Face(1 + 0.8f * breath, -3 * slouch, 3.5f * weight)
            .RightFoot(width, Planted, -0.025f, yaw: 10, knee: 4)
            .LeftFoot(-width - 0.02f * slouch, Planted, 0.14f * slouch, yaw: -12 - 16 * slouch, knee: 8 + 14 * slouch);
        return (Trait(inputs, 1) < 0.5f ? stance : stance.Mirrored()).Arms(left, right);
    }
}
