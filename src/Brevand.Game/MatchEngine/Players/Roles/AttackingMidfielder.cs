/*
 * Defines the attacking midfielder by a list of behaviours and their settings. The first block
 * deals with having the ball, the second with chasing, tackling, supporting and positioning. The
 * class holds no state of its own, so tuning the role means changing this list.
 */
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Rendering;
using static Brevand.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour;

namespace Brevand.MatchEngine.Players.Roles;

/// <summary>He plays between the lines: he carries the ball at goal and looks for the man ahead of him.</summary>
public abstract class AttackingMidfielder(GameTeam gameTeam, MatchPlayer matchPlayer, Material kitMaterial)
    : PlayerBase(gameTeam, matchPlayer, kitMaterial)
{
    /// <summary>
    /// Repeated kinds grow looser down the list: runs go from Careful through Normal to Risky, and
    /// the second shot has twice the tolerance. The last run ignores chasing and stands after
    /// SendBallToSafe. Plain ForwardCurve comes from the static import; JoinTheAttackBehaviour has
    /// its own enum of that name, so it is written in full.
    /// </summary>
    protected override BaseBehaviour[] PrivateBehaviours =>
    [
        new RunForwardWithBallBehaviour(ForwardCurve.EarlyToGoal, BewareMod.Careful),
        new ShootingBehaviour(),
        new PassingBehaviour(minBallProgress: 0.8f, onlyIfCloserToGoalNet: true),
        new CrossingBehaviour(),
        new RunForwardWithBallBehaviour(ForwardCurve.EarlyToGoal, BewareMod.Normal),
        new PassingBehaviour(minBallProgress: 0.5f, frontXThreshold: 0f),
        new RunForwardWithBallBehaviour(ForwardCurve.MostlyStraight, BewareMod.Risky),
        new PassingBehaviour(maxBallProgress: 0.75f),
        new ShootingBehaviour(toleranceMulti: 2f),
        new CrossingBehaviour(minBallProgress: 0.7f, chanceMultiplier: 2f),
        new SendBallToSafe(),
        new RunForwardWithBallBehaviour(ForwardCurve.EarlyToGoal, BewareMod.Normal, ignoreChasing: true),

        new PassAndRunBehaviour(),
        new BallChasingBehaviour(),
        new BallChasingWithoutCondition(),
        new TryToTackleBehaviour(),
        new BecomeAPassOptionBehaviour(),
        new JoinTheAttackBehaviour(
            JoinTheAttackBehaviour.ForwardCurve.KeepX, ballToOffsideLinePercentage: 0.75f, joinPower: 1f),
        new MarkTheLastGuy(),
        new TacticalPositioningBehaviour(),
    ];
}
