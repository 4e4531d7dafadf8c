/*
 * Carries a goal from the event to the next kick-off. OnGoal counts it, freezes play and creates
 * the Celebration; Update then drives the run frame by frame until the routines start. From there
 * delayed calls take over: Restore puts camera, players and ball in order, and the score board
 * follows once the dissolve has ended. A non-null celebration is what marks the scene as running.
 */
using Brevand.Events;
using Brevand.FrontEnd.Stadium;
using Brevand.Input;
using Brevand.MatchEngine.Cameras;
using Brevand.MatchEngine.Events;
using Brevand.UI.Events;

namespace Brevand.MatchEngine.MatchScenes;

/// <summary>Gives a goal, films its <see cref="Celebration"/>, and brings the ball back for the side that conceded.</summary>
public sealed class GoalCelebrationScene : IMatchScene
{
    private const float CELEBRATION_ZOOM_MULTIPLIER = 0.1f;

    /// <summary>The longest run to the celebration spot, in seconds of game time.</summary>
    private const float CELEBRATION_TIME = 6;

    // Seconds of real time.
    private const float ZoomDelay = 1;
    /// <summary>
    /// Together with RestoreDelay this leaves four seconds between the start of the routines and
    /// Restore.
    /// </summary>
    private const float PerformanceSeconds = 3;
    private const float RestoreDelay = 1;
    private const float ScoreBoardDelay = 1;
    private const float ScoreBoardSeconds = 4;

    private readonly MatchManager match;
    private Celebration? celebration;
    private float celebrationStartTime;
    private bool hasStartedAnimation;

    public GoalCelebrationScene(MatchManager match)
    {
        this.match = match;
        EventManager.Subscribe<GoalEvent>(OnGoal);
    }

    /// <summary>The match goes on stepping the players meanwhile; it is the flags that hold play still.</summary>
    public ESceneResult Update()
    {
        if (celebration is null)
            return ESceneResult.Failed;

        // Once the routines have started, only the delayed calls advance the scene. Without this
        // latch each frame would restart them and schedule another Restore.
        if (!hasStartedAnimation)
            UpdateCelebration(celebration);
        return ESceneResult.FreeLogic;
    }

    public void Dispose() => EventManager.UnSubscribe<GoalEvent>(OnGoal);

    private void OnGoal(GoalEvent goal)
    {
        // True stands for an away goal, so it raises awayTeamScore and makes GameTeam2 the
        // scorer's side.
        var awayScored = goal.HomeOrAway;
        InputMobile.Instance?.HideGameplay(true);
        SoundManager.Instance?.PlayCommentaryImmediate("goal");
        SoundManager.Instance?.PlayCheer("Goal");
        if (awayScored)
            match.awayTeamScore++;
        else
            match.homeTeamScore++;

        var scorerTeam = awayScored ? match.GameTeam2 : match.GameTeam1;
        var scorer = match.GoalScorer(scorerTeam.TeamId)!;
        match.SetGoalColliders(true);
        // A plain assignment drops Playing and any other flag, so the ball is dead while the
        // players may still move.
        match.MatchFlags = MatchStatus.Freeze | MatchStatus.Special;
        Log.Error("Match freezed.");

        celebration = new Celebration(scorer, match.OpponentOf(scorerTeam), match.celebrationPoints);
        (celebrationStartTime, hasStartedAnimation) = (Clock.Time, false);
        CameraSystem.Required.SetTarget(scorer.PlayerController.BodyObject.Transform);
        match.WaitForMoment(ZoomDelay, () => CameraSystem.Required.ZoomMultiplier = CELEBRATION_ZOOM_MULTIPLIER);
        // Sent after the score has been raised, so listeners find the new one. The minute is
        // rounded up: 44.2 is reported as 45.
        EventManager.Trigger(new GoalScoredEvent(awayScored, scorer.MatchPlayer.Player, (int)MathF.Ceiling(match.minutes)));
    }

    private void UpdateCelebration(Celebration party)
    {
        Log.Error("Celeberation called");
        // The run is the left operand, so a step is taken each frame even when time is up. The
        // time limit keeps a scorer who cannot reach the spot from holding up the match.
        if (!party.RunToTheSpot() && Clock.Time <= celebrationStartTime + CELEBRATION_TIME)
            return;

        hasStartedAnimation = true;
        party.Perform();
        // The camera is asked for by the spot's object name with a C in front, so renaming a spot
        // means renaming its camera too.
        match.SwitchCamera("C" + party.Spot.SceneObject.Name);
        match.WaitForMoment(PerformanceSeconds, () => match.WaitForMoment(RestoreDelay, () => Restore(party)));
    }

    private void Restore(Celebration party)
    {
        CameraSystem.Required.FocusToBall();
        // Takes its picture of the screen at once, so it must come before the players are put back
        // and placed, or the jump would be seen.
        CameraTransition.Required.StartTransition(() => match.WaitForMoment(ScoreBoardDelay, ShowScoreBoard));
        // Removes only Special: Freeze with Special, 24, becomes Freeze, 8, and play stays held.
        match.MatchFlags &= ~MatchStatus.Special;
        CameraSystem.Required.ZoomMultiplier = 0;
        match.SetGoalColliders(false);

        // Models go back to their bodies before the kick-off is arranged.
        party.End();
        match.GiveKickOffTo(party.Conceders);
        match.RestoreCamera();
        InputMobile.Instance?.HideGameplay(false);
        // The next Update answers Failed, which frees the scene manager for other scenes.
        celebration = null;
    }

    private void ShowScoreBoard()
    {
        EventManager.Trigger(new RefereeShortWhistleEvent());
        EventManager.Trigger(new InfoboardEvent());
        match.WaitForMoment(ScoreBoardSeconds, HideScoreBoard);
    }

    // After a goal in the last seconds, the board is already up for full time.
    private void HideScoreBoard()
    {
        if (!match.matchEnded)
            EventManager.Trigger<InfoboardEvent>(null);
    }
}
