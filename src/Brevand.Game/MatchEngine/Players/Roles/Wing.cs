/*
 * Defines the wide midfielder as a list of behaviours, ball play first and play without the ball
 * second. Unlike AttackingWing it joins attacks through JoinTheAttackBehaviour and offers no
 * striker's positioning.
 */
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Rendering;
using static Brevand.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour;

namespace Brevand.MatchEngine.Players.Roles;

/// <summary>He works the flank from midfield and cuts in toward goal as the attack builds.</summary>
public abstract class Wing(GameTeam gameTeam, MatchPlayer matchPlayer, Material kitMaterial)
    : PlayerBase(gameTeam, matchPlayer, kitMaterial)
{
    /// <summary>
    /// Two passes stand ahead of the first shot: threshold -10 from ball progress 0.8, and -5 at
    /// any progress. The straight run ends at 0.5, while the EarlyToGoal and Wingman runs after it
    /// have no limit, so at 0.6 those two remain. The later pass is capped at 0.75, which leaves
    /// shots and crosses as the next entries near goal. GoalFocused sets this role's attack apart
    /// from the KeepX of the other midfielders.
    /// </summary>
    protected override BaseBehaviour[] PrivateBehaviours =>
    [
        new RunForwardWithBallBehaviour(ForwardCurve.EarlyToGoal, BewareMod.Careful),
        new PassingBehaviour(minBallProgress: 0.8f, frontXThreshold: -10f),
        new PassingBehaviour(frontXThreshold: -5f),
        new ShootingBehaviour(),
        new CrossingBehaviour(),
        new RunForwardWithBallBehaviour(ForwardCurve.MostlyStraight, BewareMod.Careful, maxBallProgress: 0.5f),
        new RunForwardWithBallBehaviour(ForwardCurve.EarlyToGoal, BewareMod.Careful),
        new RunForwardWithBallBehaviour(ForwardCurve.Wingman, BewareMod.Normal),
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
            JoinTheAttackBehaviour.ForwardCurve.GoalFocused, ballToOffsideLinePercentage: 0.5f, joinPower: 1.25f),
        new MarkTheLastGuy(),
        new TacticalPositioningBehaviour(),
    ];
}
