using Brevand.Data;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Statistics;
using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Widgets;
using Brevand.UI.Controls;
using Brevand.UI.Panels;
using Brevand.Utilities;

namespace Brevand.UI.MatchThemes;

/// <summary>Now and then during play, pops up one statistic of the home side against the away side.</summary>
public sealed partial class LiveStatistics : Panel
{
    public const int NoPlayer = -1;

    private const int RememberedDraws = 5;
    private const float timeOffsetBetweenStatisticsAsSeconds = 12;
    private const float statisticsLifeTime = 5.5f;
    private const int rollChancePercentage = 20;

    private readonly LimitedCollection<StatisticsType> showedStatistics = new(RememberedDraws);
    private float nextCheck;

    // Nothing is drawn before the first whistle's card has come and gone.
    private bool isBusy = true;

    /// <summary>Home, then away.</summary>
    public required Team[] sides { get; init; }

    public required StatisticsOption[] options { get; init; }

    /// <summary>Shown with every statistic.</summary>
    public SceneObject[] regularStatistics { get; init; } = [];

    public required Label infoText { get; init; }

    /// <summary>Rolls for a pop-up and fills the panel with a kind not seen lately; false if there is nothing to show.</summary>
    public bool CheckStatistics()
    {
        if (MatchManager.Current is not { IsPlaying: true } || Dice.Cosmetic.Range(0, 100) > rollChancePercentage)
            return false;

        var fresh = Array.FindAll(options, option => !showedStatistics.Members.Contains(option.SType));
        var drawn = new Dropper<StatisticsOption>(fresh).Select() ?? new Dropper<StatisticsOption>(options).Select();
        if (drawn is null)
            return false;

        showedStatistics.Add(drawn.SType);
        return OpenStatistics(drawn.SType);
    }

    /// <summary>Fills the panel; false, and no change, when the match has too little to say of that kind yet.</summary>
    public bool OpenStatistics(StatisticsType type)
    {
        if (MatchManager.Statistics is not { } numbers || MatchManager.Current is not { } match)
            return false;

        var (home, away) = (Read(type, numbers, match.GameTeam1), Read(type, numbers, match.GameTeam2));
        var oneSideIsEnough = type is StatisticsType.TeamBallWinning or StatisticsType.TeamBallLosing;
        if (oneSideIsEnough ? !home.IsTelling && !away.IsTelling : !home.IsTelling || !away.IsTelling)
            return false;

        Array.ForEach(regularStatistics, part => part.SetActive(true));
        EnableStatistics(TitleOf(type), home.Text, away.Text, home.PlayerId, away.PlayerId);
        return true;
    }

    public void EnableStatistics(
        string title, string homeStats, string awayStats, int homePlayerId = NoPlayer, int awayPlayerId = NoPlayer)
    {
        infoText.Text = title;
        Show(sides[GameTeam.HomeId], homeStats, homePlayerId);
        Show(sides[GameTeam.AwayId], awayStats, awayPlayerId);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Hear<FirstWhistleEvent>(FirstWhistle);
        Hear<FinalWhistleEvent>(_ => Disappear());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!isBusy && Clock.Time >= nextCheck && Clock.DeltaTime > 0 && CheckStatistics())
            Appear();
    }

    protected override void OnAppearing()
    {
        base.OnAppearing();
        isBusy = true;
    }

    protected override void OnAppeared()
    {
        base.OnAppeared();
        DisappearAfter((int)(statisticsLifeTime * 1000));
    }

    protected override void OnDisappeared()
    {
        base.OnDisappeared();
        isBusy = false;
        nextCheck = Clock.Time + timeOffsetBetweenStatisticsAsSeconds;
    }

    // The whistle's other listeners, and the kick-off itself, must not fail with this card.
    private void FirstWhistle(FirstWhistleEvent _)
    {
        try
        {
            AppearIf(OpenStatistics(StatisticsType.PlayerToWatch));
        }
        catch (Exception failure)
        {
            Failures.Report(new InvalidOperationException($"[LiveStatistics] Could not run: {failure.Message}", failure));
        }
    }

    private static void Show(Team side, string text, int playerId)
    {
        if (AbstractPlayerStatistics.GetPlayer(playerId) is { } player)
            SetPlayer(side.generalFace, player.MatchPlayer);
        side.faceHolder.SetActive(playerId != NoPlayer);
        side.stats.Text = text;
    }

    private static void SetPlayer(PlayerFace face, MatchPlayer player)
    {
        face.overallText.Text = $"{player.Player.Overall}";
        face.playerName.Text = $"{player.Number} {player.Player.Name}";
        face.squadPosition.SetPosition(PositionRules.GetBasePosition(player.Position));
        Array.ForEach(face.playerHolders, part => part.SetActive(true));
    }

    /// <summary>One side's half of the panel. Its face is shown only for the statistics of single players.</summary>
    public sealed record Team(SceneObject faceHolder, PlayerFace generalFace, Label stats);

    public sealed record PlayerFace(
        SceneObject[] playerHolders, Label playerName, SquadPosition squadPosition, Label overallText);

    public sealed record StatisticsOption(StatisticsType SType, int PickRate) : IDroppable
    {
        public int Rate => PickRate;
    }
}
