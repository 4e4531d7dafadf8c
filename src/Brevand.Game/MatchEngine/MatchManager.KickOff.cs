/*
 * Sets out both sides and the referees for a kick-off and counts down to it. GiveKickOffTo
 * restarts play after a goal, while the pre-match stages call RandomizeKickOff and then
 * PrePositionTeamsForKickOff themselves. The countdown runs as a routine and ends in a
 * KickOffEvent, which comes back to KickOff through the subscription made in OnEnable.
 * whichTeamStarted must be set before the sides are placed.
 */
using Brevand.Data;
using Brevand.Events;
using Brevand.FrontEnd;
using Brevand.FrontEnd.Stadium;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Teams;
using Brevand.UI.Events;

namespace Brevand.MatchEngine;

public sealed partial class MatchManager
{
    private const int NearLinesman = 0;
    private const int CentreReferee = 1;
    private const int FarLinesman = 2;
    private const float RefereeDistanceAtKickOff = 10;

    private static readonly Vector3 KickerOffset = Vector3.UnitZ;

    /// <summary>Milliseconds from the sides taking their places to the whistle.</summary>
    public int refereeWhistleForKickOffDelay { get; init; } = 1000;

    /// <summary>Milliseconds from the whistle until the ball may be played.</summary>
    public int kickOffAfterMilliSecs { get; init; } = 1000;

    /// <summary>Who takes the next kick-off: 1 for the home side, 2 for the away side.</summary>
    public int whichTeamStarted { get; private set; }

    /// <summary>Always the first half: the clock runs to full time without a break.</summary>
    public int halfIndex => 1;

    /// <summary>Puts the ball back on the centre spot for the side that conceded.</summary>
    public void GiveKickOffTo(GameTeam side)
    {
        whichTeamStarted = side == GameTeam1 ? 1 : 2;
        ball.ResetBall(CentreSpot);
        PrePositionTeamsForKickOff();
    }

    private void RandomizeKickOff() => whichTeamStarted = Dice.Game.Range(1, 3);

    private void PrePositionTeamsForKickOff()
    {
        Log.Info("[MatchManager] PrePositionTeamsForKickOff");
        PlaceRefereesForKickOff();

        // With halfIndex at 1 the remainder is 1, so a whichTeamStarted of 1 picks the home side
        // and 2 the away side.
        var starter = whichTeamStarted == halfIndex % 2 ? GameTeam1 : GameTeam2;
        var other = OpponentOf(starter);
        starter.PrePositionForOffensiveKickOff(fieldEndX, fieldEndY, GoalOf(starter), KickerOffset, Positions.GK);
        other.PrePositionDefensiveKickOff(fieldEndX, fieldEndY, GoalOf(other));

        foreach (var player in AllPlayers)
            player.PlayerController.IsPhysicsEnabled = true;
        Statistics?.ResetPositions();

        // During the cinematic the countdown is left to CutToKickOff; starting it here as well
        // would blow the whistle and raise KickOffEvent twice.
        if (!GameUtils.isPrematch)
            StartKickoffCounter();
    }

    private void PlaceRefereesForKickOff()
    {
        if (Referees is null)
            return;

        // The referee stands 10 units beyond the centre spot in z and faces the ball; the linesmen
        // stand on opposite touchlines at halfway, facing each other.
        var centre = CentreSpot + new Vector3(0, 0, RefereeDistanceAtKickOff);
        Place(Referees[CentreReferee], centre, ball.Position - centre);
        Place(Referees[NearLinesman], new Vector3(fieldEndX / 2, 0, 0), Vector3.UnitZ);
        Place(Referees[FarLinesman], new Vector3(fieldEndX / 2, 0, fieldEndY), -Vector3.UnitZ);
    }

    /// <summary>Stands someone on a spot, upright and still.</summary>
    private static void Place(PlayerBase person, Vector3 spot, Vector3 facing)
    {
        person.PlayerController.SetInstantRotation(Rotations.Look(facing.Flat()));
        person.PlayerController.SetInstantPosition(spot);
        person.InstantStop();
    }

    private void StartKickoffCounter() => StartRoutine(CountDownToKickOff());

    /// <summary>
    /// Waits in real time, so PlayTimeScale does not shorten it: by default the whistle comes after
    /// one second and the kick-off after two.
    /// </summary>
    private IEnumerator<Wait> CountDownToKickOff()
    {
        yield return Wait.RealMilliseconds(refereeWhistleForKickOffDelay);
        EventManager.Trigger(new RefereeShortWhistleEvent());
        EventManager.Trigger(new ShowScoreboardEvent());

        yield return Wait.RealMilliseconds(kickOffAfterMilliSecs);
        if (minutes == 0)
            EventManager.Trigger(new FirstWhistleEvent());
        EventManager.Trigger(new KickOffEvent());
    }

    private void KickOff(KickOffEvent _)
    {
        MatchFlags = MatchStatus.WaitingForKickOff;
        // Queued lines are dropped first, so that none left from before plays on over the kick-off
        // call.
        SoundManager.Instance?.ClearCommentaryQueueAndStop();
        SoundManager.Instance?.PlayCommentaryImmediate("kickoff");
    }
}
