/*
 * Works out a fresh point ahead of the ball carrier on each call and eases his stored target
 * toward it, so his path bends gradually. Behave first checks possession, the limits on progress
 * and height, and, unless ignoreChasing is set, the markers against the margin from Carefulness.
 * The eased target lives on the player, so instances of this class that serve the same player
 * share it.
 */
using Brevand.MatchEngine.EngineOptions;
using Brevand.MatchEngine.Players.PlayerController;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>Carries the ball up the pitch and round opponents, for as long as no marker can get to him.</summary>
public class RunForwardWithBallBehaviour(
    RunForwardWithBallBehaviour.ForwardCurve curve,
    RunForwardWithBallBehaviour.BewareMod bewareMod,
    float minBallProgress = 0f,
    float maxBallProgress = 1f,
    float minBallHeight = 0f,
    bool ignoreChasing = false,
    MovementType movementType = MovementType.BestHeCanDo) : BaseBehaviour
{
    private const float BEWARE_SUPER_CAREFUL = 2.3f;
    private const float BEWARE_CAREFUL = 1.8f;
    private const float BEWARE_NORMAL = 1.3f;
    private const float BEWARE_RISKY = 0.75f;
    private const float ALREADY_ACTIVE_LERP_SPEED = 3f;
    private const float Stride = 5f;
    private const float FirstStride = 2f;

    /// <summary>
    /// Read at the player's own field progress: the extra care falls from 1 at the start of the
    /// field to 0.1 at its end.
    /// </summary>
    private static readonly KeyCurve carefulbyBallprogress =
        KeyCurve.Smooth((0, 1), (0.25f, 0.9f), (0.5f, 0.6f), (0.75f, 0.3f), (0.9f, 0.2f), (1, 0.1f));

    /// <summary>
    /// Adds nothing when the goal is straight ahead and 0.4 when it is at 90 degrees.
    /// </summary>
    private static readonly KeyCurve carefulByAngleToGoal =
        KeyCurve.Smooth((0, 0), (20, 0.01f), (30, 0.05f), (50, 0.1f), (90, 0.4f));

    private readonly float bewareVelocityMod = bewareMod switch
    {
        BewareMod.SuperCareful => BEWARE_SUPER_CAREFUL,
        BewareMod.Careful => BEWARE_CAREFUL,
        BewareMod.Normal => BEWARE_NORMAL,
        _ => BEWARE_RISKY,
    };

    /// <summary>An index into <see cref="EngineSettings.RunningForwardCurves"/>.</summary>
    public enum ForwardCurve
    {
        EarlyToGoal,
        Wingman,
        MostlyStraight,
    }

    /// <summary>How much room he wants before he runs.</summary>
    public enum BewareMod
    {
        SuperCareful,
        Careful,
        Normal,
        Risky,
    }

    public override bool Behave(bool isAlreadyActive)
    {
        if (!HasTheBall || BallProgress > maxBallProgress || BallProgress < minBallProgress || ball.Position.Y < minBallHeight)
            return false;

        var toGoal = targetGoalNet.Position - Player.Position;
        if (!ignoreChasing && Player.CanMyMarkersChaseMe(Carefulness(toGoal)))
            return false;

        // The way to the goal is not normalised, so even a small share of it bends the run hard.
        var bend = EngineSettings.Current.RunningForwardCurves[(int)curve].Evaluate(BallProgress);
        var heading = Vectors.Lerp(goalNet.Direction, toGoal, bend);
        var straightOn = Player.Position + heading * Stride;
        var swerve = Player.AvoidMarkers(opponents, straightOn);

        Player.CurrentAct = Acts.RunningForward;
        // On the first call the stored target may be left from an earlier run, so easing starts
        // from a point just in front of him instead.
        var from = isAlreadyActive ? Player.runForwardBehaviourFinalPosition : Player.Position + Player.Direction * FirstStride;
        // A swerve that leads off the pitch gives way to the straight line. With a deltaTime of
        // 0.02 the target covers 0.02 * 3 = 6 percent of the gap in one call.
        Player.runForwardBehaviourFinalPosition =
            Vectors.Lerp(from, IsPositionInField(swerve) ? swerve : straightOn, deltaTime * ALREADY_ACTIVE_LERP_SPEED);
        return !Arrived(RunTo(Player.runForwardBehaviourFinalPosition, movementType));
    }

    /// <summary>
    /// Normal at field progress 0.5, with the goal straight ahead, gives 1.3 + 0.6 + 0 = 1.9.
    /// </summary>
    private float Carefulness(Vector3 toGoal) =>
        bewareVelocityMod
        + carefulbyBallprogress.Evaluate(Player.PlayerFieldProgress)
        + carefulByAngleToGoal.Evaluate(Vectors.Angle(Player.GoalDirection, toGoal));
}
