using Brevand.Flick.Keeping;
using Brevand.Flick.Presentation;
using Brevand.Flick.Scoring;
using Brevand.Flick.Shooting;
using Brevand.FrontEnd;
using Brevand.Runtime.Tweening;
using Brevand.Runtime.Widgets;

namespace Brevand.Flick;

public sealed partial class SimpleMatchLogic
{
    private const float FadeSeconds = 0.5f;
    private const float SecondsBeforeComputerRunsUp = 2;
    private const float SecondsBetweenShots = 2;
    private const float GoalPopupSeconds = 1.5f;
    private const float PopSeconds = 0.5f;
    private const float PopScale = 2;

    private Routine? transition;
    private Tween? fade;

    public required WidgetGroup fadePanel { get; init; }

    public required Widget goalPopup { get; init; }

    public required SceneObject goalpartcile { get; init; }

    /// <summary>Prepares the next shot, or ends the game. A preparation that is under way starts afresh.</summary>
    public void NextTurn()
    {
        RunAfter.removeTasks(SceneObject);
        transition?.Stop();

        // A swipe let go just after a resume must not kick while the shot is prepared again, nor leave a run-up going
        // while the pause button shows. The latched swipe is dropped by the coming reset.
        if (shoot.IsRunningUp)
            Player.TakeStance();

        if (IsOver)
            FinalizeGame();
        else
            transition = StartRoutine(FadeTurnTransition());

        pauseButton.IsInteractable = !IsOver;
        pauseButton.SceneObject.SetActive(true);
    }

    /// <summary>Puts the ball, the wall, the keeper and the cameras in their places for the coming shot.</summary>
    public void Reset()
    {
        if (IsPlayersShot)
            shoot.reset();
        else
            shoot.reset(shoot.BallPositionX, shoot.BallPositionZ);

        Wall.share.IsWall = GameUtils.IsFreeKickmatch;
        Wall.share.setWall(shoot._ball.Position);
        GoalKeeperHorizontalFly.share.reset();
        GoalKeeper.share.reset();
        GoalDetermine.share.reset();
        CameraManager.share.reset();
        SlowMotion.share.reset();
    }

    public void DoShootAI() => AIPlayer.MoveSoccerPlayer();

    public void KickAI() => ShootAI.shareAI.shoot(Direction.Both, _curveLevel, _difficultyShootLevel);

    private IEnumerator<Wait> FadeTurnTransition()
    {
        fadePanel.SceneObject.SetActive(true);
        fadePanel.BlocksPointer = true;
        yield return Fade(0, 1);

        textCountTurn.Text = (Round + 1).ToString();
        Reset();
        ChangeEnds();

        // A swipe just after a pause hides the button for a run-up which the reset has now broken off.
        pauseButton.SceneObject.SetActive(true);

        // The new shot shows through at once, so an eager swipe must count.
        fadePanel.BlocksPointer = false;

        // The frame of the change is a long one, with a new view, a new wall and new kits to draw. Were the cover to
        // start lifting in it, it would be gone by the next frame and the shot would cut in from black.
        yield return Wait.NextFrame;
        yield return Fade(1, 0);
        fadePanel.SceneObject.SetActive(false);
    }

    private Wait Fade(float from, float to)
    {
        fade?.Stop();
        SetFadeAlpha(from);
        fade = this.TweenValue(from, to, FadeSeconds, SetFadeAlpha).Eased(Ease.OutExpo);
        return Wait.Seconds(FadeSeconds);
    }

    private void SetFadeAlpha(float alpha) => fadePanel.Alpha = alpha;

    private void ChangeEnds()
    {
        MyTurn = IsPlayersShot;
        GoalKeeperHorizontalFly.share.IsAIControl = MyTurn;
        SwitchCamera.share.IsFront = MyTurn;
        Player.SceneObject.SetActive(MyTurn);
        AIPlayer.SceneObject.SetActive(!MyTurn);
        var (shooter, takers) = MyTurn ? (Player, playerTeam.players) : (AIPlayer, aiTeam.players);
        if (takers.Length > 0)
            shooter.StepUp(takers[Round % takers.Length]);
        if (!MyTurn)
            RunAfter.runAfter(SceneObject, DoShootAI, SecondsBeforeComputerRunsUp);

        var defenders = MyTurn ? ComputerUniform : PlayerUniform;
        GoalKeeper.share.setUniform(defenders);
        if (GameUtils.IsFreeKickmatch)
            Wall.share.setWallUniform(defenders);
    }

    private void EventShootFinish(bool isGoal, Area area)
    {
        (IsPlayersShot ? playerScored : aiScored).Add(isGoal);
        (IsPlayersShot ? PlayerDisplay : AIDisplay).Light(Round, isGoal);
        if (isGoal)
            CountGoal();

        _count++;
        RunAfter.runAfter(SceneObject, NextTurn, SecondsBetweenShots);
    }

    private void CountGoal()
    {
        if (IsPlayersShot)
            CountGoalMe++;
        else
            CountGoalAi++;

        PopUp(goalPopup);
        goalpartcile.SetActive(true);
        CallAfter(GoalPopupSeconds, HideGoalPopup);
    }

    private void HideGoalPopup()
    {
        goalPopup.SceneObject.SetActive(false);
        goalpartcile.SetActive(false);
    }

    private void PopUp(Widget popup)
    {
        popup.Scale = new Vector2(PopScale);
        popup.SceneObject.SetActive(true);
        this.TweenValue(PopScale, 1, PopSeconds, scale => popup.Scale = new Vector2(scale)).Eased(Ease.OutBack);
    }
}
