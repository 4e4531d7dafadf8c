/*
 * Defines the attacking winger as a list of behaviours, those for carrying and releasing the ball
 * first and those for play without it after the blank line. Its positioning comes from the
 * striker's behaviour as well as the general one, and it has no JoinTheAttackBehaviour.
 */
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Rendering;
using static Brevand.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour;

namespace Brevand.MatchEngine.Players.Roles;

/// <summary>He stays high and wide, level with the ball, and runs at his full-back.</summary>
public abstract class AttackingWing(GameTeam gameTeam, MatchPlayer matchPlayer, Material kitMaterial)
    : PlayerBase(gameTeam, matchPlayer, kitMaterial)
{
    /// <summary>
    /// The opening straight run is capped at ball progress 0.5, so at 0.6 it is out of range and
    /// the Careful run to goal is the next entry. The first pass sets frontXThreshold to 5, while a
    /// later one has no arguments and serves as the wider fallback. Wingman is paired with Risky
    /// here, but with Normal in Wing.
    /// </summary>
    protected override BaseBehaviour[] PrivateBehaviours =>
    [
        new RunForwardWithBallBehaviour(ForwardCurve.MostlyStraight, BewareMod.Careful, maxBallProgress: 0.5f),
        new RunForwardWithBallBehaviour(ForwardCurve.EarlyToGoal, BewareMod.Careful),
        new PassingBehaviour(frontXThreshold: 5f),
        new ShootingBehaviour(),
        new PassingBehaviour(minBallProgress: 0.8f, onlyIfCloserToGoalNet: true),
        new CrossingBehaviour(),
        new RunForwardWithBallBehaviour(ForwardCurve.EarlyToGoal, BewareMod.Normal),
        new PassingBehaviour(),
        new RunForwardWithBallBehaviour(ForwardCurve.Wingman, BewareMod.Risky),
        new ShootingBehaviour(toleranceMulti: 2f),
        new CrossingBehaviour(minBallProgress: 0.7f, chanceMultiplier: 2f),
        new SendBallToSafe(),
        new RunForwardWithBallBehaviour(ForwardCurve.EarlyToGoal, BewareMod.Normal, ignoreChasing: true),

        new PassAndRunBehaviour(),
        new BallChasingBehaviour(),
        new BallChasingWithoutCondition(),
        new TryToTackleBehaviour(),
        new BecomeAPassOptionBehaviour(),
        new StrikerTacticalPositioningBehaviour(),
        new MarkTheLastGuy(),
        new TacticalPositioningBehaviour(),
    ];
}
