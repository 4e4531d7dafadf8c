using Brevand.Content.Characters.Motions;
using Brevand.Runtime.Animation;

namespace Brevand.Content.Flick.Motions;

/// <summary>Two strides from a standing start, a right-footed shot, and the steps in which he pulls up.</summary>
internal sealed class RunUp : Motion
{
    /// <summary>How far the shooter is turned from the line of the shot, so that he runs at the ball from its left.</summary>
    public const float Approach = 22;

    private const float RunSeconds = 0.46f;
    private const float BlendSeconds = 0.1f;
    private const float SettleSeconds = 0.4f;
    private const float Speed = 3.6f;
    private const float MetresToBall = 2.46f;

    /// <summary>The swing carries him to his left, and so out of the camera's line to the goal.</summary>
    private const float MetresWheeledLeft = 1;

    /// <summary>He sets off on the left foot, and so arrives with it swinging through to be planted.</summary>
    private const float FirstStridePhase = 0.62f;

    private static readonly Strike Shot = KickClips.Shot;
    private static readonly Paced Running = new(new Gait(), Vector2.UnitY, Speed);
    private static readonly Paced Striking = new(Shot.On(BodySide.Right), Vector2.UnitY, Speed);
    private static readonly float ContactSeconds = RunSeconds + Shot.ContactSeconds;
    private static readonly float Seconds = RunSeconds + Shot.Clip.Seconds + SettleSeconds;

    private static readonly KeyCurve MetresRun = new(
        new(0, 0, 0, 1.2f),
        new(ContactSeconds, MetresToBall - KickClips.BallAhead, Speed, Speed),
        new(Seconds - SettleSeconds / 2, MetresToBall + 0.3f));

    public static float ContactPhase => ContactSeconds / Seconds;

    public override float Length(MotionInputs inputs) => Seconds;

    public override Vector3 Travel(float phase) =>
        new(-MetresWheeledLeft * Scalar.SmoothStep(ContactSeconds - BlendSeconds, Seconds - SettleSeconds / 2, phase * Seconds),
            0,
            MetresRun.Evaluate(phase * Seconds));

    public override void Apply(float phase, MotionInputs inputs, ref Pose pose)
    {
        var time = phase * Seconds;
        Pose strike = default;
        Running.Apply(Scalar.Wrap(FirstStridePhase + time / Running.Length(inputs), 1), inputs, ref pose);
        Striking.Apply(Scalar.Clamp01((time - RunSeconds) / Shot.Clip.Seconds), inputs, ref strike);
        pose = Pose.Blend(pose, strike, Scalar.SmoothStep(RunSeconds - BlendSeconds, RunSeconds + BlendSeconds / 2, time));
        pose = Pose.Blend(pose, Stances.Standing, Scalar.SmoothStep(Seconds - SettleSeconds, Seconds, time));
    }
}
