using Brevand.FrontEnd;
using Brevand.FrontEnd.Stadium;
using Brevand.Loaders;
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;
using Brevand.Services;

namespace Brevand.Flick;

public sealed partial class SimpleMatchLogic
{
    private const float ResultPopupSeconds = 6;
    private const float SecondsBeforeResuming = 0.1f;
    private const float RestartCoverSeconds = 4;
    private const float ExitCoverSeconds = 2.5f;

    public required Label textResult { get; init; }

    /// <summary>Announces every result, not only a win.</summary>
    public required Widget YouWonPopUp { get; init; }

    /// <summary>The panel of both the pause and the result.</summary>
    public required SceneObject panelResult { get; init; }

    public required Label PanelTitle { get; init; }

    public required Label finalScoreText { get; init; }

    /// <summary>A row of the panel: the name, then the marker of a goal, then that of a miss.</summary>
    public required ObjectTemplate resultEntryTemplate { get; init; }

    public required SceneObject Loading { get; init; }

    public required Button pauseButton { get; init; }

    public required Button resumeButton { get; init; }

    public required Button restartButton { get; init; }

    public bool isPaused { get; private set; }

    /// <summary>Refused once the last shot is taken, as it would cancel the result.</summary>
    public void Pause()
    {
        if (isPaused || IsOver)
            return;

        isPaused = true;
        RunAfter.removeTasks(SceneObject);

        // A preparation whose fade ends in this very frame would go on to its reset, which sets the clock going again
        // behind the panel. Resuming prepares the shot afresh in any case.
        transition?.Stop();
        OfferToResume(true);
        ShowPanel();
        Clock.TimeScale = 0;
    }

    /// <summary>The shot that was due is prepared again.</summary>
    public void Resume()
    {
        if (!isPaused)
            return;

        isPaused = false;
        panelResult.SetActive(false);
        Clock.TimeScale = 1;
        RunAfter.runAfter(SceneObject, NextTurn, SecondsBeforeResuming);
    }

    /// <summary>Starts a new game behind the loading cover.</summary>
    public void Restart()
    {
        Loading.SetActive(true);
        OnClick_RestartGame();
        CallAfter(RestartCoverSeconds, () => Loading.SetActive(false));
    }

    public void Exit()
    {
        Clock.TimeScale = 1;
        LoadingSceneLoader.Required.LoadScene(SceneLoader.DEFAULT_SCENE_NAME);
    }

    /// <summary>Leaves for the menu behind this scene's own loading cover.</summary>
    public void Exitwait()
    {
        Clock.TimeScale = 1;
        panelResult.SetActive(false);
        Loading.SetActive(true);
        CallAfter(ExitCoverSeconds, () => Engine.Current.Scenes.Load(SceneLoader.DEFAULT_SCENE_NAME).Forget());
    }

    protected override void OnUpdate()
    {
        if (!FlickInput.WasPausePressed || !pauseButton.AcceptsInput || Loading.IsActive)
            return;

        if (isPaused)
            Resume();
        else
            Pause();
    }

    private void FinalizeGame()
    {
        var (text, commentary, outcome) = (CountGoalMe - CountGoalAi) switch
        {
            > 0 => ("You Won", "win", "Win"),
            < 0 => ("You Lose", "loose", "loose"),
            _ => ("Draw", "draw", "Draw"),
        };
        textResult.Text = text;
        GameUtils.LogEvent((GameUtils.IsFreeKickmatch ? "Freekickmatch" : "Shootoutmatch") + outcome);
        SoundManager.Instance?.PlayCommentaryImmediate(commentary);
        PopUp(YouWonPopUp);
        OfferToResume(false);
        RunAfter.runAfter(SceneObject, ShowResult, ResultPopupSeconds);
    }

    private void ShowResult()
    {
        YouWonPopUp.SceneObject.SetActive(false);
        ShowPanel();
    }

    private void ShowPanel()
    {
        PanelTitle.Text = isPaused ? "Paused" : textResult.Text;
        finalScoreText.Text = $"{CountGoalMe} - {CountGoalAi}";
        panelResult.SetActive(true);
        PlayerDisplay.ListShots(playerTeam, playerScored, resultEntryTemplate);
        AIDisplay.ListShots(aiTeam, aiScored, resultEntryTemplate);
    }

    private void OfferToResume(bool canResume)
    {
        resumeButton.SceneObject.SetActive(canResume);
        restartButton.SceneObject.SetActive(!canResume);
    }
}
