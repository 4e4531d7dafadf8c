using Brevand.Content.Characters.Motions;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.Runtime.Animation;

namespace Brevand.Content.Flick.Motions;

/// <summary>Plays one of the match's motions, which read a match player's parameters, for a figure that has none.</summary>
/// <param name="motion">A gait or a strike.</param>
/// <param name="heading">Sideways and forward shares of the way he goes.</param>
/// <param name="speed">In metres a second.</param>
/// <param name="poise">How low and ready he carries himself, 0 to 1.</param>
internal sealed class Paced(Motion motion, Vector2 heading, float speed, float poise = 0) : Motion
{
    private readonly MotionInputs pace = new((int)PlayerAnimatorVariable.ParameterCount)
    {
        [(int)PlayerAnimatorVariable.Horizontal] = heading.X,
        [(int)PlayerAnimatorVariable.Vertical] = heading.Y,
        [(int)PlayerAnimatorVariable.MoveSpeed] = speed,
        GroundVelocity = heading * speed / FootballerGraph.MatchTempo,
        Poise = poise,
    };

    /// <summary>Standing on the spot, breathing.</summary>
    public static Paced Idle(float poise = 0) => new(new Gait(), Vector2.Zero, 0, poise) { Loops = true };

    public override float Length(MotionInputs inputs) => motion.Length(pace);

    public override void Apply(float phase, MotionInputs inputs, ref Pose pose) => motion.Apply(phase, pace, ref pose);
}
