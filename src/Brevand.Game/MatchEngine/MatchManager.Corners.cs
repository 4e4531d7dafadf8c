/*
 * Stages a corner kick in two steps: play freezes at once, and after a pause the ball, the taker
 * and both sides are put in place and the view cuts to the corner camera.
 */
using Brevand.Events;
using Brevand.FrontEnd.Stadium;
using Brevand.MatchEngine.Cameras;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.FieldPositions;

namespace Brevand.MatchEngine;

public sealed partial class MatchManager
{
    private const string CornerCamera = "Corner";

    /// <summary>Indexed by <see cref="CornerParts"/>.</summary>
    public required Transform[] cornerSpots { get; init; }

    private void Corner(int cornerIndex)
    {
        EventManager.Trigger(new CornerEvent(cornerIndex));
        Log.Info($"{cornerIndex}");
        // Freeze stops the clock, which advances only in Playing, and holds back the user's stick
        // during the pause.
        MatchFlags = MatchStatus.Freeze;
        ResetOffsides();
        SetOutColliders(true);

        WaitForMoment(RestartPause, () =>
        {
            EventManager.Trigger(new RefereeShortWhistleEvent());
            DissolveIntoRestart(onReady: RestoreCamera);
            SetOutColliders(false);
            PlaceForCorner(cornerIndex);
            SwitchCamera(CornerCamera);
            CameraSystem.Required.FocusToBall();
            SoundManager.Instance?.PlayCommentaryImmediate("corner");
        });
    }

    private void PlaceForCorner(int cornerIndex)
    {
        var spot = cornerSpots[cornerIndex].Position;
        ball.ResetBall(spot);

        var defenders = DefendersOf(cornerIndex);
        var attackers = OpponentOf(defenders);
        // The outfield player with the highest long ball value takes the corner; the side needs at
        // least one outfield player, or there is no taker to place.
        var taker = attackers.GamePlayers.Where(player => !player.IsGK).MaxBy(player => player.MatchPlayer.GetLongBall())!;
        // The taker stands one unit outside the spot and faces back across it: on the far side he
        // is at z + 1 and looks towards -z.
        var outward = CornerParts.IsOnFarSide(cornerIndex) ? Vector3.UnitZ : -Vector3.UnitZ;
        Place(taker, spot + outward, -outward);
        taker.IsCornerHolder = true;
        ball.Hold(taker);

        attackers.CornerPrePosition(taker, AttackerCornerPositioning.Current, fieldEndX, fieldEndY, GoalOf(attackers), ball);
        defenders.CornerPrePosition(null, DefenderCornerPositioning.Current, fieldEndX, fieldEndY, GoalOf(defenders), ball);
        Statistics?.ResetPositions();
    }
}
