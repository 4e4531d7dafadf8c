/*
 * Defines the striker as a list of behaviours, ball play first and movement without the ball
 * second. Off the ball it runs behind the defence and uses the striker's positioning, with neither
 * JoinTheAttackBehaviour nor BecomeAPassOptionBehaviour.
 */
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Rendering;
using static Brevand.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour;

namespace Brevand.MatchEngine.Players.Roles;

/// <summary>He lives on the offside line, runs in behind and takes on his man.</summary>
public abstract class Scorer(GameTeam gameTeam, MatchPlayer matchPlayer, Material kitMaterial)
    : PlayerBase(gameTeam, matchPlayer, kitMaterial)
{
    /// <summary>
    /// Both early passes use negative thresholds: -5 from ball progress 0.7, and -10 at any
    /// progress. At 0.72 the opening run, which needs 0.75, is out of range while both passes are
    /// in. The second run has no progress limit and is already Risky, with no Careful run before
    /// it.
    /// </summary>
    protected override BaseBehaviour[] PrivateBehaviours =>
    [
        new RunForwardWithBallBehaviour(ForwardCurve.EarlyToGoal, BewareMod.Normal, minBallProgress: 0.75f),
        new ShootingBehaviour(),
        new PassingBehaviour(minBallProgress: 0.7f, frontXThreshold: -5f),
        new PassingBehaviour(frontXThreshold: -10f),
        new CrossingBehaviour(),
        new RunForwardWithBallBehaviour(ForwardCurve.EarlyToGoal, BewareMod.Risky),
        new PassingBehaviour(),
        new ShootingBehaviour(toleranceMulti: 2f),
        new CrossingBehaviour(minBallProgress: 0.7f, chanceMultiplier: 2f),
        new SendBallToSafe(),
        new RunForwardWithBallBehaviour(ForwardCurve.EarlyToGoal, BewareMod.Normal, ignoreChasing: true),

        new PassAndRunBehaviour(),
        new BallChasingBehaviour(),
        new BallChasingWithoutCondition(),
        new TryToTackleBehaviour(),
        new RunBehindDefenseLineBehaviour(),
        new StrikerTacticalPositioningBehaviour(),
        new MarkTheLastGuy(),
        new TacticalPositioningBehaviour(),
    ];
}
