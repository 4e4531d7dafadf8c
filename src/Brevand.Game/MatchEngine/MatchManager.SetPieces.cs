/*
 * Decides who restarts play after the ball has gone out, and sets both sides out for it.
 * ThrowInEvent and OutEvent lead to OnThrowIn and OnCorner, which award the ball by its last
 * touch. Throw-ins and goal kicks then share Foul, which differs between them in tactics, in who
 * may take the kick and in how the taker stands. MatchFlags holds the progress of the restart,
 * from Freeze to WaitingForKickOff.
 */
using Brevand.Data;
using Brevand.Events;
using Brevand.FrontEnd.Stadium;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.MatchScenes;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine;

// Every restart has one rhythm: play freezes; a moment later everyone is placed behind a dissolve;
// a moment after the dissolve, the taker may play.
public sealed partial class MatchManager
{
    /// <summary>
    /// Used twice in a restart, before the dissolve and after it, and measured in real time by
    /// WaitForMoment.
    /// </summary>
    private const float RestartPause = 1;
    private const float PlayersLineMargin = 2;
    private const float TakerLineMargin = 0.25f;
    private const float GoalKickRunUp = 1;

    /// <summary>Indexed by <see cref="CornerParts"/>.</summary>
    public required Transform[] goalKickSpots { get; init; }

    private void OnThrowIn(ThrowInEvent throwInEvent)
    {
        // The ball may be past the touchline when the event comes, so z is brought back to the
        // line: -0.8 becomes 0.
        var spot = throwInEvent.Position with { Z = Scalar.Clamp(throwInEvent.Position.Z, 0, fieldEndY) };
        Foul(FoulType.ThrowIn, spot, SideAwardedTheBall(inHomeHalf: spot.X < CentreSpot.X), Positions.GK);
        SoundManager.Instance?.PlayCommentaryImmediate("throughin");
    }

    private void OnCorner(OutEvent outEvent)
    {
        var part = outEvent.Part;
        // If an away player last touched a ball that crosses the home goal line, the home side is
        // awarded it and also defends that end: a goal kick. Had a home player touched it, the
        // away side would get a corner. With no touch known the defenders get it, so it is a goal
        // kick.
        if (SideAwardedTheBall(CornerParts.IsAtHomeEnd(part)) == DefendersOf(part))
            GoalKick(part);
        else
            Corner(part);
    }

    /// <summary>The opponents of whoever played the ball last; if nobody did, the side that defends that half.</summary>
    private GameTeam SideAwardedTheBall(bool inHomeHalf) =>
        (ball.LastTouchedPlayer ?? ball.LastHolder) is { } culprit ? OpponentOf(culprit.GameTeam)
        : inHomeHalf ? GameTeam1
        : GameTeam2;

    private GameTeam DefendersOf(int part) => CornerParts.IsAtHomeEnd(part) ? GameTeam1 : GameTeam2;

    private void GoalKick(int goalKickIndex)
    {
        EventManager.Trigger(new ShootWentOutEvent(ball.Velocity.Length()));
        // Passing ParametersCount instead of GK leaves the goalkeeper eligible to take the kick.
        Foul(FoulType.GoalKick, goalKickSpots[goalKickIndex].Position, DefendersOf(goalKickIndex), Positions.ParametersCount);
    }

    private void Foul(
        FoulType foulType,
        Vector3 position,
        GameTeam gameTeam,
        Positions excludeKickerPosition,
        Action? onCameraTransition = null)
    {
        Log.Info($"[Foul] {foulType}");
        var isGoalKick = foulType == FoulType.GoalKick;
        MatchFlags = MatchStatus.Freeze;
        SetOutColliders(isGoalKick);
        EventManager.Trigger(new RefereeShortWhistleEvent());
        // Marks left from the last pass would still bar those players from touching the ball after
        // the restart.
        ResetOffsides();

        WaitForMoment(RestartPause, () =>
        {
            DissolveIntoRestart();
            onCameraTransition?.Invoke();
            // The out colliders are up only for the pause before a goal kick, and come down before
            // the ball is moved to its spot.
            SetOutColliders(false);
            ball.ResetBall(position);

            // The order matters: the taker is the player nearest the ball once his side has taken
            // its restart places, and he is moved to the ball only afterwards, since Reorder would
            // put him back among the others.
            Reorder(gameTeam, isGoalKick ? TeamBehaviour.WaitingForTeamGK : TeamBehaviour.TeamThrowIn, position);
            var taker = gameTeam.NearestTo(position, excludeKickerPosition)!;
            var spot = InsideThePitch(position, TakerLineMargin);
            HandBallToTaker(taker, spot, isGoalKick);
            Reorder(OpponentOf(gameTeam), isGoalKick ? TeamBehaviour.WaitingForOpponentGK : TeamBehaviour.OpponentThrowIn, spot);
            Statistics?.ResetPositions();
        });
    }

    private void DissolveIntoRestart(Action? onReady = null) => CameraTransition.Required.StartTransition(() =>
        WaitForMoment(RestartPause, () =>
        {
            MatchFlags = MatchStatus.WaitingForKickOff;
            onReady?.Invoke();
        }));

    /// <summary>Stands a side where its tactics want it for a restart, facing the ball.</summary>
    private void Reorder(GameTeam side, TeamBehaviour situation, Vector3 restart)
    {
        Log.Info($"Reorder team with behaviour: {situation}");
        foreach (var player in side.GamePlayers)
        {
            var wanted = player.GetFieldPosition(
                situation, fieldEndX, fieldEndY, restart, null, OffsideLineFor(side), GoalOf(side), GoalOf(OpponentOf(side)));
            // Tactics may ask for a place on or over a line; with a margin of 2, an x of -3
            // becomes 2. The facing is worked out from this corrected spot.
            var spot = InsideThePitch(wanted, PlayersLineMargin);
            Place(player, spot, restart - spot);
        }
    }

    private void HandBallToTaker(PlayerBase taker, Vector3 spot, bool isGoalKick)
    {
        var toGoal = (GoalOf(OpponentOf(taker.GameTeam)).Position - spot).Normalized();
        if (isGoalKick)
        {
            taker.IsGoalKickHolder = true;
            // Steps the taker back one unit from the spot, directly away from the opponents' goal,
            // to leave him a run-up.
            spot -= toGoal * GoalKickRunUp;
        }
        else
        {
            taker.IsThrowHolder = true;
            taker.PlayerController.Animator.SetBool(PlayerAnimatorVariable.ThrowInIdle, true);
        }

        Place(taker, spot, toGoal);
        ball.Hold(taker);
    }

    private void SetOutColliders(bool value)
    {
        goalNet1.OutColliders.SetActive(value);
        goalNet2.OutColliders.SetActive(value);
    }
}
