using Brevand.FrontEnd;
using Brevand.FrontEnd.Leagues;
using Brevand.FrontEnd.Menu;
using Brevand.FrontEnd.Tournaments;
using Brevand.Runtime.Input;

namespace Brevand.Lab.Driving;

public sealed partial class GameDriver
{
    /// <summary>Presses each button in turn, waiting for it first.</summary>
    public void PressAll(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Press(button);
            Step(3);
        }
    }

    /// <summary>From the home screen to the table of a new season.</summary>
    public void StartSeason(string league, string club, int slot = 1) =>
        PressAll("League", $"Slot {slot}", league, "Continue", club, "Start season");

    /// <summary>From the home screen to the bracket of a new tournament.</summary>
    public void StartTournament(string club) => PressAll("Tournament", club);

    /// <summary>
    /// Starts a season and hands in the club's results of its first matchdays, winning most, without playing them;
    /// back on the season's table after each.
    /// </summary>
    public void PlaySeason(string league, string club, int matchdays)
    {
        StartSeason(league, club);
        for (var day = 0; day < matchdays && SeasonManager.Instance?.Season is { UserFixture: { } match } season; day++)
        {
            GameUtils.CurrentLeagueID = season.League.leagueID;
            (GameUtils.HomeTeam, GameUtils.AwayTeam) = (club, match.WithHome(club).Away.TeamName);
            (GameUtils.HomeGoals, GameUtils.AwayGoals) = (1 + day % 3, day % 2);
            GameUtils.SavePendingResult();
            PressAll("Back", "Slot 1");
        }
    }

    /// <summary>Starts a tournament and wins its first ties without playing them; back on the bracket unless it is won.</summary>
    public void WinTies(string club, int ties)
    {
        StartTournament(club);
        for (var tie = 0; tie < ties; tie++)
            TournamentManager.Instance?.OnMatchResultFromEngine(playerWon: true);
        if (ties < Tournament.StageCount)
            PressAll("Back", "Back", "Tournament");
    }

    /// <summary>From a league table or a bracket, by way of the preview and the ball chooser, to the kick-off.</summary>
    public void KickOffNextMatch()
    {
        PressAll("Play", "Continue", "Play", "Kick off");
        SkipToKickOff();
    }

    /// <summary>From a league table or a bracket through a very short match with that score, back to the menu.</summary>
    public void PlayNextMatch(int scored, int conceded)
    {
        KickOffNextMatch();
        FinishMatch(scored, conceded);
        Press("Continue");
        WaitForMenu();
    }

    /// <summary>
    /// From the home screen: two seasons, one with a result waiting; a cup tie won; a ball earned; and every option
    /// changed. Back in the menu.
    /// </summary>
    public void PlayUpASave()
    {
        PressAll("Ball", "Halo", "Unlock", "Done", "Settings");
        foreach (var option in (string[])["Difficulty", "Side", "Time of day"])
            ChooseNext(option);

        PressAll("Done");
        StartSeason("Northern Shield", "Vargholm", slot: 2);
        PlayNextMatch(0, 3);
        PressAll("League", "Slot 2", "Back", "Back");
        StartSeason("Frontier Six", "Honeyford");
        PlayNextMatch(2, 1);
        PressAll("League", "Slot 1");
        PlayNextMatch(1, 1);
        StartTournament("Lunaverde");
        KickOffNextMatch();
        Cancel();
        ChooseNext("Camera");
        Press("Resume");
        FinishMatch(1, 0);
        Press("Continue");
        WaitForMenu();
    }

    /// <summary>Moves a selector on the screen to its next choice.</summary>
    public void ChooseNext(string option)
    {
        Focus(option);
        Tap(Key.Right);
    }

    public void WaitForScreen(MenueScreenType screen) =>
        RunUntil(() => MenueScreensController.Instance?.GetScreen(screen)?.SceneObject.IsActive ?? false);
}
