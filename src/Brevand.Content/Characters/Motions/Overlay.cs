using Brevand.Runtime.Animation;

namespace Brevand.Content.Characters.Motions;

/// <summary>A looping change to part of the body, over another motion or over the layers beneath.</summary>
public sealed class Overlay : Motion
{
    private readonly Func<Pose, float, Pose> change;
    private readonly Motion? beneath;
    private readonly float seconds;

    /// <param name="change">Given the pose and a beat that swings between -1 and 1.</param>
    public Overlay(float seconds, Func<Pose, float, Pose> change) => (this.seconds, this.change, Loops) = (seconds, change, true);

    public Overlay(Motion beneath, Func<Pose, Pose> change) : this(0, (pose, _) => change(pose)) => this.beneath = beneath;

    /// <summary>Arms spread like wings, banking from side to side.</summary>
    public static Overlay Joy => new(1.6f, (pose, beat) =>
        pose.Trunk(-10, pose.Spine.Y / 2, 9 * beat).Face(-14, 0, -4 * beat).Hands(-8, 104, 12, 50) with { Gaze = 0 });

    /// <summary>Hands on hips, head down and shaking.</summary>
    public static Overlay Dejection => new(2.2f, (pose, beat) =>
        pose.Trunk(11, pose.Spine.Y).Face(28, 13 * beat).Hands(-20, 40, 84, -72).Fists(50) with { Gaze = 0 });

    public override float Length(MotionInputs inputs) => beneath?.Length(inputs) ?? seconds;

    public override void Track(float seconds, MotionInputs inputs) => beneath?.Track(seconds, inputs);

    public override void Apply(float phase, MotionInputs inputs, ref Pose pose)
    {
        beneath?.Apply(phase, inputs, ref pose);
        pose = change(pose, MathF.Sin(phase * MathF.Tau));
    }
}
