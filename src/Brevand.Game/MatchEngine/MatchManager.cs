using Brevand.Animation;
using Brevand.Events;
using Brevand.FrontEnd;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.MatchScenes;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.Referee;
using Brevand.MatchEngine.Statistics;
using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Physics;
using Brevand.Utilities;

namespace Brevand.MatchEngine;

/// <summary>
/// Owns one running match. x runs along the pitch from the home goal, z across it from the tunnel side, y is up.
/// Every wait of the match is hosted here, so none outlives it.
/// </summary>
public sealed partial class MatchManager : SceneObjectSingleton<MatchManager>
{
    /// <summary>A match runs faster than real time.</summary>
    public const float PlayTimeScale = 1.5f;

    private MatchSceneManager? matchSceneManager;

    static MatchManager() => FreshStart.Register(() => (CurrentMatchDetails, Statistics, AllPlayers) = (null, null, []));

    public static MatchDetails? CurrentMatchDetails { get; private set; }

    public static StatisticsManager? Statistics { get; private set; }

    /// <summary>The home eleven, then the away eleven.</summary>
    public static PlayerBase[] AllPlayers { get; private set; } = [];

    /// <summary>The length of the pitch.</summary>
    public required int fieldEndX { get; init; }

    /// <summary>The width of the pitch.</summary>
    public required int fieldEndY { get; init; }

    /// <summary>The home side, which defends <see cref="goalNet1"/>.</summary>
    public required GameTeam GameTeam1 { get; init; }

    /// <summary>The away side, which defends <see cref="goalNet2"/>.</summary>
    public required GameTeam GameTeam2 { get; init; }

    public required GoalNet goalNet1 { get; init; }

    public required GoalNet goalNet2 { get; init; }

    public required Ball ball { get; init; }

    /// <summary>Where a scorer may run to. Each has a camera named "C" and its name.</summary>
    public required Transform[] celebrationPoints { get; init; }

    public required SurfaceMaterial PlayerColliderMaterial { get; init; }

    /// <summary>The side that the user controls, if any.</summary>
    public GameTeam? UserTeam { get; private set; }

    /// <summary>The near linesman, the referee and the far linesman.</summary>
    public AbstractReferee[]? Referees { get; private set; }

    public MatchStatus MatchFlags { get; set; }

    public int homeTeamScore { get; set; }

    public int awayTeamScore { get; set; }

    public Vector2 SizeOfField => new(fieldEndX, fieldEndY);

    public Vector3 CentreSpot => new(fieldEndX * 0.5f, 0, fieldEndY * 0.5f);

    /// <summary>Whether the ball is in play.</summary>
    public bool IsPlaying => (MatchFlags & MatchStatus.Playing) != 0;

    public GameTeam OpponentOf(GameTeam side) => side == GameTeam1 ? GameTeam2 : GameTeam1;

    /// <summary>The goal that a side defends.</summary>
    public GoalNet GoalOf(GameTeam side) => side == GameTeam1 ? goalNet1 : goalNet2;

    /// <summary>The nearest point that lies at least a margin inside every line.</summary>
    public Vector3 InsideThePitch(Vector3 point, float margin = 0) => new(
        Scalar.Clamp(point.X, margin, fieldEndX - margin), point.Y, Scalar.Clamp(point.Z, margin, fieldEndY - margin));

    /// <summary>Calls back after a delay in real time, which runs on through a pause and ends with the match.</summary>
    public void WaitForMoment(float seconds, Action onCompleted) =>
        new TimerAction(seconds).GetQuery().Start(this, onCompleted);

    protected override void OnEnable()
    {
        base.OnEnable();
        EventManager.Subscribe<KickOffEvent>(KickOff);
        EventManager.Subscribe<ThrowInEvent>(OnThrowIn);
        EventManager.Subscribe<OutEvent>(OnCorner);

        MatchPause.Forget();
        Clock.TimeScale = PlayTimeScale;
        matchSpeed = GameUtils.MatchLength;
        CallAfter(SkipOfferDelay, EnableSkipButton);
        GameUtils.LogEvent(AnalyticsName("Start"));
    }

    protected override void OnDisable()
    {
        EventManager.UnSubscribe<KickOffEvent>(KickOff);
        EventManager.UnSubscribe<ThrowInEvent>(OnThrowIn);
        EventManager.UnSubscribe<OutEvent>(OnCorner);
    }

    protected override void OnDestroy()
    {
        matchSceneManager?.Dispose();
        matchSceneManager = null;
        Statistics?.Dispose();
        Statistics = null;
    }
}
