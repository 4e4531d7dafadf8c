/*
 * Two events drive this screen. FinalWhistleEvent reveals the quit button and stores a league
 * result, and MatchStatisticsEvent later fills the team cards and shows the panel. The rows are
 * filled from the match's statistics as the panel appears, and only once. There are two ways on
 * from here: hiding the panel raises a MatchCompleteEvent, whereas QuitMatch unloads the match and
 * then raises a null one.
 */
using Brevand.Events;
using Brevand.FrontEnd;
using Brevand.Input;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Statistics;
using Brevand.UI.Events;

namespace Brevand.UI.Panels;

/// <summary>The screen at full time: the result and nine statistics. It also hands a league result over to the season.</summary>
public sealed class MatchStatistics : EventPanel<MatchStatisticsEvent>
{
    private const float UnitsPerKilometre = 100;
    /// <summary>
    /// 1000 / 100 makes 10 metres per unit, so a distance of 56 reads "560 METERS" and one of 1234
    /// reads "12.34 KM".
    /// </summary>
    private const float MetresPerUnit = 1000 / UnitsPerKilometre;

    private bool isInitialized;
    /// <summary>
    /// Keeps a repeated whistle from saving the same league result twice.
    /// </summary>
    private bool isResultStored;

    public required SceneObject quitMatchButton { get; init; }
    public required MatchStatisticsTeam homeTeam { get; init; }
    public required MatchStatisticsTeam awayTeam { get; init; }
    public required ComparisonRow possessionText { get; init; }
    public required ComparisonRow passingCount { get; init; }
    public required ComparisonRow succesfulPassingCountText { get; init; }
    public required ComparisonRow passingPercentageText { get; init; }
    public required ComparisonRow attemptCountText { get; init; }
    public required ComparisonRow succesfulAttemptCountText { get; init; }
    public required ComparisonRow totalDistanceText { get; init; }
    public required ComparisonRow cornersCountText { get; init; }
    public required ComparisonRow ballWinningCountText { get; init; }

    /// <summary>A distance run on the pitch, as it would be over ninety real minutes.</summary>
    public static string LocalizedDistance(float distance) => distance < UnitsPerKilometre
        ? $"{MathF.Round(distance * MetresPerUnit)} METERS"
        : $"{Math.Round((decimal)distance / (decimal)UnitsPerKilometre, 2):0.##} KM";

    /// <summary>Hides the screen, and with it the only way out of the match: no button should be bound to it.</summary>
    public void GoToMatchRewards() => Disappear();

    public async Task QuitMatch()
    {
        // With no match loaded there is nothing to unload, and no event is raised either.
        if (MatchEngineLoader.Current is not { } loader)
            return;

        await loader.UnloadMatch();
        // The events wait for the unload, so their listeners run when the match is already gone.
        EventManager.Trigger<InfoboardEvent>(null);
        EventManager.Trigger<MatchCompleteEvent>(null);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Hear<FinalWhistleEvent>(OnFinalWhistle);
    }

    protected override void OnEventCalled(MatchStatisticsEvent? eventObject)
    {
        // Without a running match the cards keep what they showed, but the panel still opens.
        if (eventObject is not null && MatchManager.CurrentMatchDetails is { } details && MatchManager.Current is { } match)
        {
            homeTeam.SetTeam(details.homeTeam, match.homeTeamScore);
            awayTeam.SetTeam(details.awayTeam, match.awayTeamScore);
        }

        AppearIf(eventObject is not null);
    }

    protected override void OnAppearing()
    {
        base.OnAppearing();
        Initialize();
        GameInput.SwitchToUI();
    }

    protected override void OnDisappeared()
    {
        base.OnDisappeared();
        EventManager.Trigger(new MatchCompleteEvent());
    }

    // The result is stored at the whistle, so that leaving before this screen opens cannot lose it.
    private void OnFinalWhistle(FinalWhistleEvent whistle)
    {
        // Comes before the league test, so that the button shows after a friendly too.
        quitMatchButton.SetActive(true);
        if (!GameUtils.IsLeaguematch || isResultStored)
            return;

        isResultStored = true;
        (GameUtils.HomeGoals, GameUtils.AwayGoals) = (MatchManager.Required.homeTeamScore, MatchManager.Required.awayTeamScore);
        (GameUtils.HomeTeam, GameUtils.AwayTeam) = (whistle.HomeTeam.TeamName, whistle.AwayTeam.TeamName);
        // The call takes no arguments, so the score and the team names have to be in GameUtils
        // before it.
        GameUtils.SavePendingResult();
    }

    private void Initialize()
    {
        // If the statistics are missing, the flag stays false and the next appearance tries again.
        // Once filled, the rows keep their figures.
        if (isInitialized || MatchManager.Statistics is not { } numbers)
            return;

        EventManager.Trigger(new LoadingEvent());
        FillRows(numbers);
        EventManager.Trigger<LoadingEvent>(null);
        isInitialized = true;
    }

    private void FillRows(StatisticsManager numbers)
    {
        possessionText.Show(numbers.possesioning.TeamPositioning, share => $"%{share}");
        passingCount.Show(numbers.passing.Passes);
        succesfulPassingCountText.Show(numbers.passing.SuccesfulPasses);
        // The text shows each side's own percentage, but the bar shows its part of the sum: 80 and
        // 60 give bars of 80 / 140 = 0.57 and 0.43.
        passingPercentageText.Show(numbers.passing.PassingPercentage, share => $"%{share}");
        attemptCountText.Show(numbers.shooting.Attempts);
        succesfulAttemptCountText.Show(numbers.shooting.AttemptsOnTarget);
        totalDistanceText.Show(numbers.runningDistance.TeamDistances, LocalizedDistance);
        cornersCountText.Show(numbers.corners.CornerCount);
        ballWinningCountText.Show(numbers.ballWinning.Winnings);
    }
}
