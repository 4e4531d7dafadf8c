/*
 * Defines the full-back as a list of behaviours: ball play first, then chasing, tackling, joining
 * the attack and holding position. It ends in DefensiveTacticalPositioningBehaviour, where the
 * midfield and attacking roles end in TacticalPositioningBehaviour.
 */
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Rendering;
using static Brevand.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour;

namespace Brevand.MatchEngine.Players.Roles;

/// <summary>He holds the defensive line, and overlaps down his flank when his side attacks.</summary>
public abstract class Back(GameTeam gameTeam, MatchPlayer matchPlayer, Material kitMaterial)
    : PlayerBase(gameTeam, matchPlayer, kitMaterial)
{
    /// <summary>
    /// The straight run stops at ball progress 0.5 and the Wingman run starts at 0.75, so at 0.6
    /// neither is in range and only the EarlyToGoal runs remain. The joinPower of 8 stands far
    /// above the 1 to 1.25 of the midfield roles, so don't copy settings between them unchecked.
    /// </summary>
    protected override BaseBehaviour[] PrivateBehaviours =>
    [
        new RunForwardWithBallBehaviour(ForwardCurve.EarlyToGoal, BewareMod.Careful),
        new ShootingBehaviour(),
        new PassingBehaviour(frontXThreshold: 5f),
        new CrossingBehaviour(),
        new RunForwardWithBallBehaviour(ForwardCurve.MostlyStraight, BewareMod.Normal, maxBallProgress: 0.5f),
        new PassingBehaviour(),
        new RunForwardWithBallBehaviour(ForwardCurve.Wingman, BewareMod.Risky, minBallProgress: 0.75f),
        new ShootingBehaviour(toleranceMulti: 2f),
        new CrossingBehaviour(minBallProgress: 0.7f, chanceMultiplier: 2f),
        new SendBallToSafe(),
        new RunForwardWithBallBehaviour(ForwardCurve.EarlyToGoal, BewareMod.Normal, ignoreChasing: true),

        new PassAndRunBehaviour(),
        new BallChasingBehaviour(),
        new BallChasingWithoutCondition(),
        new TryToTackleBehaviour(),
        new JoinTheAttackBehaviour(
            JoinTheAttackBehaviour.ForwardCurve.KeepX, ballToOffsideLinePercentage: 1f, joinPower: 8f),
        new MarkTheLastGuy(),
        new DefensiveTacticalPositioningBehaviour(),
    ];
}
