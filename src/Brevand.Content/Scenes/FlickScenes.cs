/*
 * Composes the two scenes played on a flick pitch. BuildContest makes the pitch, HUD and result
 * panel, hands their parts to SimpleMatchLogic, and then connects the buttons to it. BuildTuning
 * puts the development panels on the same kind of pitch, with either a plain shooter or a demo.
 * The contest reads GameUtils and MatchData while it is being built, so these must be set
 * beforehand.
 */
using Brevand.Content.Flick;
using Brevand.Content.Flick.Screens;
using Brevand.Content.Screens;
using Brevand.Flick;
using Brevand.Flick.Development;
using Brevand.FrontEnd;
using Brevand.Runtime.Assets;

namespace Brevand.Content.Scenes;

/// <summary>Puts a contest, or the tuning panels, on a flick pitch.</summary>
internal static class FlickScenes
{
    /// <summary>
    /// Used for both the HUD and the match's maxTurn, which have to agree.
    /// </summary>
    private const int Rounds = 5;

    public static void BuildContest()
    {
        var pitch = new FlickPitch();
        var canvas = new SceneObject("Playing screen").Canvas(Layers.Hud);
        var fade = FlickHud.Fade(canvas);
        var graphics = canvas.Holder("Graphics");
        var hud = new FlickHud(graphics, Rounds);
        var panel = new FlickResultPanel(GameUtils.IsFreeKickmatch ? "Free-kick contest" : "Penalty shoot-out");
        FlickControls.Build(graphics);
        // The condition hides the playing graphics, controls included, while the result panel is
        // open. The fade sits on the canvas itself and is not affected.
        ShownWhile.Attach(graphics, () => !panel.Root.IsActive);

        var tuning = AssetLibrary.Current.Get<FlickTuning>(FlickTuning.AssetPath);
        // A team missing from MatchData gives its shooter a null club instead of failing.
        var match = new SceneObject("Contest").Add(new SimpleMatchLogic
        {
            maxTurn = Rounds,
            _difficultyShootLevels = tuning.ShooterDifficulties,
            _curveLevels = tuning.ShooterCurves,
            shoot = pitch.Shooting,
            Player = pitch.AddShooter(SimpleMatchLogic.PlayerUniform, MatchData.PlayerTeam?.Club, ClubKits.Player),
            AIPlayer = pitch.AddShooter(SimpleMatchLogic.ComputerUniform, MatchData.AITeam?.Club, ClubKits.Computer),
            PlayerDisplay = Display(hud.Player, panel.Player),
            AIDisplay = Display(hud.Computer, panel.Computer),
            textCountTurn = hud.Round,
            textLevelShootAI = panel.LevelText,
            fadePanel = fade,
            goalPopup = hud.GoalPopup,
            goalpartcile = FlickGoal.Confetti(),
            YouWonPopUp = hud.ResultPopup,
            textResult = hud.Result,
            pauseButton = hud.Pause,
            Loading = FlickHud.LoadingCover(GameUtils.IsFreeKickmatch),
            panelResult = panel.Root,
            PanelTitle = panel.Title,
            finalScoreText = panel.Score,
            resultEntryTemplate = FlickResultPanel.Row,
            resumeButton = panel.Resume,
            restartButton = panel.Restart,
        });
        // Both shooters exist from the start, but only the player's is active at first.
        match.AIPlayer.SceneObject.SetActive(false);
        hud.Pause.Clicked += match.Pause;
        panel.Resume.Clicked += match.Resume;
        panel.Restart.Clicked += match.Restart;
        // IsOver is read at the click and not when the scene is built, so the same button leaves a
        // running contest by Exit and a finished one by Exitwait.
        panel.Exit.Clicked += () => (match.IsOver ? (Action)match.Exitwait : match.Exit)();
        // Turns the slider's value into a share of its maximum, so the top setting gives 1.
        panel.Level.Changed = level => match.OnChange_ShootAILevel(level / panel.Level.Max);
    }

    public static void BuildTuning(AutoShootDemo? demo)
    {
        var pitch = new FlickPitch();
        var canvas = new SceneObject("Tuning panels").Canvas(Layers.Hud);
        // These helpers live on the canvas object, and must exist before the panels that are given
        // them.
        var turns = canvas.SceneObject.Add(new DemoShoot());
        var loader = canvas.SceneObject.Add(new LoadScene());
        TuningPanels.Build(
            canvas, pitch, FlickControls.Build(canvas), turns, () => loader.LoadSceneName(DevelopmentHub.Definition.Name));

        // After the panels, whose first keeper level would otherwise replace the one that the demo's roles choose.
        if (demo is null)
            pitch.Shooting.Player = pitch.AddShooter(SimpleMatchLogic.PlayerUniform, club: null);
        else
            new SceneObject("Demo").Add(demo);
    }

    /// <summary>
    /// Joins one side's HUD and result panel parts into a single display; both arguments must
    /// belong to the same side, or scores and crests would be mixed up.
    /// </summary>
    private static SideDisplay Display(HudSide hud, PanelSide panel) => new()
    {
        Score = hud.Goals,
        InGameTeamLogo = hud.Crest,
        InGameTeamName = hud.Name,
        GoalIndicators = hud.Lights,
        TeamLogo = panel.Crest,
        TeamName = panel.Name,
        ResultsParent = panel.Takers.Transform,
    };
}
