/*
 * Mixes the two motions on either side of the parameter's value, using one share for both their
 * lengths and their poses.
 */
namespace Brevand.Runtime.Animation;

/// <summary>Motions spread evenly over a parameter from 0 to 1, and played in step. Nest them to blend over several.</summary>
public sealed class ParameterBlend(int parameter, params Motion[] motions) : Motion
{
    public override float Length(MotionInputs inputs)
    {
        var (lower, upper, share) = Neighbours(inputs);
        return float.Lerp(lower.Length(inputs), upper.Length(inputs), share);
    }

    public override void Apply(float phase, MotionInputs inputs, ref Pose pose)
    {
        var (lower, upper, share) = Neighbours(inputs);
        // Copied before the lower motion writes, so that both start from the same pose.
        Pose other = pose;
        lower.Apply(phase, inputs, ref pose);
        upper.Apply(phase, inputs, ref other);
        pose = Pose.Blend(pose, other, share);
    }

    /// <summary>
    /// Needs at least two motions. With three, 0.75 gives place 1.5: motions 1 and 2, share 0.5. At
    /// 1 the lower index stays 1 and the share becomes 1.
    /// </summary>
    private (Motion Lower, Motion Upper, float Share) Neighbours(MotionInputs inputs)
    {
        var place = Math.Clamp(inputs[parameter], 0, 1) * (motions.Length - 1);
        var lower = Math.Min((int)place, motions.Length - 2);
        return (motions[lower], motions[lower + 1], place - lower);
    }
}
