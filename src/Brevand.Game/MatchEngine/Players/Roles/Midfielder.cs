/*
 * Defines the central midfielder as a list of behaviours, ball play first and the rest after the
 * blank line. It opens with a pass where the other midfield and attacking roles open with a run.
 */
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Rendering;
using static Brevand.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour;

namespace Brevand.MatchEngine.Players.Roles;

/// <summary>He passes before he runs, and is the one role that stays put after a pass.</summary>
public abstract class Midfielder(GameTeam gameTeam, MatchPlayer matchPlayer, Material kitMaterial)
    : PlayerBase(gameTeam, matchPlayer, kitMaterial)
{
    /// <summary>
    /// At ball progress 0.6 the first pass is in range, the one that starts at 0.7 is not, and the
    /// straight run, capped at 0.7, still is. The run that ignores chasing stands before the second
    /// shot and cross, not after SendBallToSafe as in the other roles, so clearing the ball is the
    /// last entry of this block.
    /// </summary>
    protected override BaseBehaviour[] PrivateBehaviours =>
    [
        new PassingBehaviour(minBallProgress: 0.5f, frontXThreshold: 0f),
        new ShootingBehaviour(),
        new PassingBehaviour(minBallProgress: 0.7f, onlyIfCloserToGoalNet: true),
        new CrossingBehaviour(),
        new RunForwardWithBallBehaviour(ForwardCurve.MostlyStraight, BewareMod.Careful, maxBallProgress: 0.7f),
        new PassingBehaviour(),
        new RunForwardWithBallBehaviour(ForwardCurve.EarlyToGoal, BewareMod.Normal, ignoreChasing: true),
        new ShootingBehaviour(toleranceMulti: 2f),
        new CrossingBehaviour(minBallProgress: 0.7f, chanceMultiplier: 2f),
        new SendBallToSafe(),

        new BallChasingBehaviour(),
        new BallChasingWithoutCondition(),
        new TryToTackleBehaviour(),
        new BecomeAPassOptionBehaviour(),
        new JoinTheAttackBehaviour(
            JoinTheAttackBehaviour.ForwardCurve.KeepX, ballToOffsideLinePercentage: 0.75f, joinPower: 1.25f),
        new MarkTheLastGuy(),
        new TacticalPositioningBehaviour(),
    ];
}
