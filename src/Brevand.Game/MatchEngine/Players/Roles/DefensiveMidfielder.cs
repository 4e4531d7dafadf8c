/*
 * Defines the defensive midfielder as a list of behaviours, with ball play in the first block and
 * work without the ball in the second. It shares most kinds with the other midfield roles and
 * differs in their order, limits and strengths.
 */
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Rendering;
using static Brevand.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour;

namespace Brevand.MatchEngine.Players.Roles;

/// <summary>He screens the defence and follows an attack at a distance.</summary>
public abstract class DefensiveMidfielder(GameTeam gameTeam, MatchPlayer matchPlayer, Material kitMaterial)
    : PlayerBase(gameTeam, matchPlayer, kitMaterial)
{
    /// <summary>
    /// The runs stay Careful until the last one, which is Normal and ignores chasing; none is
    /// Risky. Passes widen step by step: from progress 0.7 and only closer to goal, then with
    /// frontXThreshold 0, then without arguments. Joining the attack uses 0.4 of the
    /// ball-to-offside-line setting, against 0.75 in Midfielder and AttackingMidfielder.
    /// </summary>
    protected override BaseBehaviour[] PrivateBehaviours =>
    [
        new RunForwardWithBallBehaviour(ForwardCurve.EarlyToGoal, BewareMod.Careful),
        new ShootingBehaviour(),
        new PassingBehaviour(minBallProgress: 0.7f, onlyIfCloserToGoalNet: true),
        new CrossingBehaviour(),
        new RunForwardWithBallBehaviour(ForwardCurve.MostlyStraight, BewareMod.Careful, maxBallProgress: 0.7f),
        new RunForwardWithBallBehaviour(ForwardCurve.EarlyToGoal, BewareMod.Careful),
        new PassingBehaviour(frontXThreshold: 0f),
        new PassingBehaviour(),
        new ShootingBehaviour(toleranceMulti: 2f),
        new CrossingBehaviour(minBallProgress: 0.7f, chanceMultiplier: 2f),
        new SendBallToSafe(),
        new RunForwardWithBallBehaviour(ForwardCurve.EarlyToGoal, BewareMod.Normal, ignoreChasing: true),

        new PassAndRunBehaviour(),
        new BallChasingBehaviour(),
        new BallChasingWithoutCondition(),
        new TryToTackleBehaviour(),
        new JoinTheAttackBehaviour(
            JoinTheAttackBehaviour.ForwardCurve.KeepX, ballToOffsideLinePercentage: 0.4f, joinPower: 1.25f),
        new MarkTheLastGuy(),
        new TacticalPositioningBehaviour(),
    ];
}
