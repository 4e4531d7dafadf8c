using Brevand.Runtime.Animation;

namespace Brevand.Content.Characters.Motions;

/// <summary>A right-sided clip that meets the ball, and the moment at which it does.</summary>
public sealed record Strike(Clip Clip, float ContactSeconds)
{
    /// <summary>Whether it is played off a planted foot, which must stay where it is while the body runs on.</summary>
    public bool IsOffPlantedFoot { get; init; }

    public float ContactPhase => ContactSeconds / Clip.Seconds;

    public Motion On(BodySide side) => new Sided(this, side);

    private sealed class Sided(Strike strike, BodySide side) : Motion
    {
        private const float FurthestAhead = 0.16f;
        private const float FurthestBehind = 0.5f;

        public override float Length(MotionInputs inputs) => strike.Clip.Seconds;

        public override void Apply(float phase, MotionInputs inputs, ref Pose pose)
        {
            strike.Clip.Apply(phase, inputs, ref pose);
            if (strike.IsOffPlantedFoot)
            {
                var overrun = Gait.ScreenSpeed(inputs) * (phase * strike.Clip.Seconds - strike.ContactSeconds);
                var pushedOff = Scalar.SmoothStep(FurthestBehind / 2, FurthestBehind * 2, overrun);
                pose.LeftLeg.Ankle += new Vector3(0, 0.2f * pushedOff, -Scalar.Clamp(overrun, -FurthestAhead, FurthestBehind));
                pose.LeftLeg.Foot += Vectors.Right * (50 * pushedOff);
            }

            if (side == BodySide.Left)
                pose = pose.Mirrored();
        }
    }
}
