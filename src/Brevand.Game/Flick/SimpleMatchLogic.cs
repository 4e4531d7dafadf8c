using Brevand.Flick.Keeping;
using Brevand.Flick.Scoring;
using Brevand.Flick.Shooting;
using Brevand.FrontEnd;
using Brevand.Runtime.Widgets;

namespace Brevand.Flick;

/// <summary>
/// Runs a penalty shoot-out or a free-kick contest: rounds of one shot by the player and one by the computer from the same
/// spot. In every flick scene the goal line is z = 0, the goal is centred on x = 0 and the shooter stands at negative z.
/// </summary>
public sealed partial class SimpleMatchLogic : SharedComponent<SimpleMatchLogic>
{
    public const Country PlayerUniform = Country.USA;
    public const Country ComputerUniform = Country.Cameroon;

    private const int ShotsInARound = 2;

    private readonly List<bool> playerScored = [];
    private readonly List<bool> aiScored = [];
    private float _curveLevel;
    private float _difficultyShootLevel;

    public static SimpleMatchLogic Instance => share;

    public required Shoot shoot { get; init; }

    public required SoccerPlayerController Player { get; init; }

    public required SoccerPlayerController AIPlayer { get; init; }

    public required SideDisplay PlayerDisplay { get; init; }

    public required SideDisplay AIDisplay { get; init; }

    public required Label textCountTurn { get; init; }

    public Label? textLevelShootAI { get; init; }

    public int maxTurn { get; init; } = 5;

    public float[] _curveLevels { get; init; } = [0, 0.4f, 0.8f, 1];

    public float[] _difficultyShootLevels { get; init; } = [0, 0.4f, 0.8f, 1];

    /// <summary>The shots taken so far. The player takes the even ones.</summary>
    public int _count { get; private set; }

    public bool MyTurn { get; private set; }

    public bool IsOver => Round >= maxTurn;

    public int CountGoalMe { get; private set => PlayerDisplay.Score.Text = (field = value).ToString(); }

    public int CountGoalAi { get; private set => AIDisplay.Score.Text = (field = value).ToString(); }

    private TeamData playerTeam { get; } = MatchData.PlayerTeam ?? throw NoTeams();

    private TeamData aiTeam { get; } = MatchData.AITeam ?? throw NoTeams();

    private int Round => _count / ShotsInARound;

    private bool IsPlayersShot => _count % ShotsInARound == 0;

    /// <summary>Chooses the computer shooter's level from a value between 0 and 1.</summary>
    public void OnChange_ShootAILevel(float val)
    {
        var level = (int)(Scalar.Clamp01(val) * (_curveLevels.Length - 1));
        textLevelShootAI?.Text = level.ToString();
        (_curveLevel, _difficultyShootLevel) = (_curveLevels[level], _difficultyShootLevels[level]);
    }

    public void OnClick_RestartGame()
    {
        (_count, CountGoalMe, CountGoalAi) = (0, 0, 0);
        panelResult.SetActive(false);
        goalPopup.SceneObject.SetActive(false);
        playerScored.Clear();
        aiScored.Clear();
        RunAfter.removeTasks(SceneObject);
        PlayerDisplay.Clear();
        AIDisplay.Clear();
        NextTurn();
    }

    protected override void OnWake()
    {
        base.OnWake();
        (shoot.Player, shoot.AIPlayer) = (Player, AIPlayer);
    }

    protected override void OnStart()
    {
        GoalDetermine.EventFinishShoot += EventShootFinish;
        GoalKeeperLevel.share.setLevel(0);
        OnChange_ShootAILevel(0);
        OnClick_RestartGame();
        PlayerDisplay.ShowTeam(playerTeam);
        AIDisplay.ShowTeam(aiTeam);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GoalDetermine.EventFinishShoot -= EventShootFinish;
    }

    private static InvalidOperationException NoTeams() => new("A flick game needs both teams in MatchData.");
}
