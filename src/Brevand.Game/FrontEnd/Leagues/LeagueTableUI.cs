using Brevand.Database;
using Brevand.Runtime.Widgets;

namespace Brevand.FrontEnd.Leagues;

/// <summary>The screen of a running season: the table, the matchday's fixtures, and the way into the user's match.</summary>
public sealed class LeagueTableUI : Component
{
    private Season? season;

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

    /// <summary>The user's fixture as it is played, with the user's team at home.</summary>
    private Fixture? currentUserMatch => season?.UserFixture?.WithHome(season.Progress.userTeamName);

    public void HandleSeasonUIUpdate(Season shown)
    {
        season = shown;
        leagueNameText.Text = previewPanel.stageText.Text = shown.League.leagueName;
        leagueLogo.Texture = shown.League.leagueLogo;
        ShowTable(shown);
        ShowRound(shown);
    }

    public void OnPlayButtonClicked()
    {
        if (currentUserMatch is not var (playerTeam, opponent))
            return;

        Log.Info($"Play user match: {playerTeam} vs {opponent}");
        PreviewLeagueMatch(playerTeam, opponent);
        GameUtils.ShowInterstitial();
    }

    public void OpenFootBallScreen() => MenueScreensController.instance.OpenBallChooser(() => PlayLeaguematch().Forget());

    public async Task PlayLeaguematch()
    {
        if (season is null || currentUserMatch is not var (playerTeam, opponent))
            return;

        (GameUtils.Istournament, GameUtils.IsLeaguematch) = (false, true);
        GameUtils.CurrentLeagueID = season.League.leagueID;
        await previewPanel.CreateMatch(playerTeam, opponent);
        if (GameUtils.IscanShowInter)
            GameUtils.ShowInterstitial();
    }

    private void PreviewLeagueMatch(TeamEntry playerTeam, TeamEntry opponent)
    {
        MenueScreensController.instance.OpenNewScreen(MenueScreenType.LeagueMatchPreview);
        previewPanel.Show(playerTeam, opponent);
    }

    private void ShowTable(Season shown)
    {
        tableParent.DestroyChildren();
        foreach (var (index, entry) in shown.GetTable().Index())
            rowTemplate.Instantiate<RowUI>(tableParent).Setup(index + 1, entry, shown.Progress.userTeamName);
    }

    private void ShowRound(Season shown)
    {
        var round = shown.Progress.currentMatchday;
        foreach (var label in roundTexts)
            label.Text = $"Round {round + 1}";

        var own = shown.UserFixture;
        roundMatchesParent.DestroyChildren();
        foreach (var match in shown.GetFixturesForRound(round).OrderByDescending(match => match == own))
            roundMatchTemplate.Instantiate<RoundMatchUI>(roundMatchesParent).Setup(match.Home, match.Away, match == own);
        playButton.IsInteractable = own is not null;
    }
}
