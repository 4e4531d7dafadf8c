/*
 * Draws a running season and leads from it into the user's match. HandleSeasonUIUpdate redraws the
 * table and the round, and ShowRound picks out the user's fixture. OnPlayButtonClicked sends that
 * fixture through MatchLoader back to PreviewLeagueMatch, which opens the preview and keeps the
 * pairing. OpenFootBallScreen then hands PlayLeaguematch to the ball chooser as its callback, and
 * that sets the shared match state and creates the match.
 */
using Brevand.Database;
using Brevand.FrontEnd.Menu;
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.FrontEnd.Leagues;

/// <summary>The screen of a running season: the table, the matchday's fixtures, and the way into the user's match.</summary>
public sealed class LeagueTableUI : Component
{
    /// <summary>The user's fixture of the matchday shown, as it is played: with the user's team at home.</summary>
    private Fixture? currentUserMatch;

    /// <summary>
    /// The pairing last shown in the preview and the one that PlayLeaguematch plays; null until a
    /// preview is opened. Being separate from currentUserMatch, it stays the same when the round is
    /// redrawn.
    /// </summary>
    private Fixture? previewed;

    public required Label leagueNameText { get; init; }

    public required Picture leagueLogo { get; init; }

    public required ObjectTemplate rowTemplate { get; init; }

    public required Transform tableParent { get; init; }

    /// <summary>Every label that tells the round.</summary>
    public required IReadOnlyList<Label> roundTexts { get; init; }

    public required ObjectTemplate roundMatchTemplate { get; init; }

    public required Transform roundMatchesParent { get; init; }

    public required Button playButton { get; init; }

    public required MatchPreview previewPanel { get; init; }

    private static League? RunningLeague => SeasonManager.Instance?.league;

    public static float CalculateOverallFill(TeamEntry? team) => TeamBadge.CalculateOverallFill(team);

    public void HandleSeasonUIUpdate(
        IReadOnlyList<LeagueTableEntry> table, int round, IReadOnlyList<Fixture> matches, string userTeam)
    {
        // With no league running the update is dropped, and the screen keeps what it showed
        // before.
        if (RunningLeague is null)
            return;

        ShowTable(table);
        ShowRound(round, matches, userTeam);
        Init();
    }

    /// <summary>Names the running league.</summary>
    public void Init()
    {
        leagueNameText.Text = previewPanel.stageText.Text = RunningLeague?.leagueName ?? "";
        leagueLogo.Texture = RunningLeague?.leagueLogo;
    }

    public void ShowTable(IReadOnlyList<LeagueTableEntry> table)
    {
        var userTeamName = SeasonManager.Instance?.progress?.userTeamName ?? "";
        tableParent.DestroyChildren();
        // The rank is just the place in the list, so the table has to arrive already sorted; index
        // 0 becomes rank 1.
        foreach (var (index, entry) in table.Index())
            rowTemplate.Instantiate<RowUI>(tableParent).Setup(index + 1, entry, userTeamName);
    }

    /// <summary>Lists a matchday's fixtures, the user's first. Without one of the user's there is nothing to play.</summary>
    public void ShowRound(int roundNumber, IReadOnlyList<Fixture> matches, string userTeamName)
    {
        // Rounds count from zero in the code and from one on the screen: 0 reads as "Round 1".
        foreach (var label in roundTexts)
            label.Text = $"Round {roundNumber + 1}";

        var own = matches.FirstOrDefault(match => match.Involves(userTeamName));
        roundMatchesParent.DestroyChildren();
        // True sorts above false, which puts the user's match on top; the sort is stable, so the
        // others keep their order.
        foreach (var match in matches.OrderByDescending(match => match == own))
            roundMatchTemplate.Instantiate<RoundMatchUI>(roundMatchesParent).Setup(match.Home, match.Away, match == own);

        // The list above shows the real sides; only the match to be played is turned round. If the
        // user's team A is away at B, the row reads B against A, but A against B is kept here.
        currentUserMatch = own?.WithHome(userTeamName);
        playButton.IsInteractable = own is not null;
    }

    public void OnPlayButtonClicked()
    {
        // The pattern also fails on null, so a call without a fixture of the user's ends here.
        if (currentUserMatch is not var (playerTeam, opponent))
            return;

        Log.Info($"Play user match: {playerTeam} vs {opponent}");
        MatchLoader.LoadMatch(playerTeam, opponent);
        GameUtils.ShowInterstitial();
    }

    public void PreviewLeagueMatch(TeamEntry playerTeam, TeamEntry opponent)
    {
        MenueScreensController.instance.OpenNewScreen(MenueScreenType.LeagueMatchPreview);
        previewed = new Fixture(playerTeam, opponent);
        previewPanel.Show(playerTeam, opponent);
    }

    public void OpenFootBallScreen() => MenueScreensController.instance.OpenBallChooser(() => PlayLeaguematch().Forget());

    public async Task PlayLeaguematch()
    {
        // Both the league and a previewed pairing are needed before any shared state is touched.
        if (RunningLeague is not { } league || previewed is not var (playerTeam, opponent))
            return;

        (GameUtils.Istournament, GameUtils.IsLeaguematch) = (false, true);
        // SavePendingResult builds its storage keys from this ID, so it has to be set before the
        // match is created.
        GameUtils.CurrentLeagueID = league.leagueID;
        await previewPanel.CreateMatch(playerTeam, opponent);
        if (GameUtils.IscanShowInter)
            GameUtils.ShowInterstitial();
    }
}
