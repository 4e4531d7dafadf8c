/*
 * Fills the winning screen from the league and its champion, then turns it on. Hide returns to the
 * last screen and turns it off again.
 */
using Brevand.Database;
using Brevand.FrontEnd.Menu;
using Brevand.Runtime.Widgets;

namespace Brevand.FrontEnd.Leagues;

/// <summary>Presents the trophy at the end of a season.</summary>
public sealed class LeagueWinnerPanel : SoleComponent<LeagueWinnerPanel>
{
    public required SceneObject WiningScreen { get; init; }

    public required Picture leagueLogo { get; init; }

    public required Label leagueNameText { get; init; }

    public required Picture trophyIcon { get; init; }

    public required TeamBadge Winner { get; init; }

    public void ShowWinner(League league, TeamEntry winner)
    {
        // The league's logo and trophy are optional, so either picture may be given null.
        leagueLogo.Texture = league.leagueLogo;
        leagueNameText.Text = league.leagueName;
        trophyIcon.Texture = league.leagueTrophy;
        Winner.Show(winner);
        // Comes last, so that the screen does not appear with an earlier winner's details.
        WiningScreen.SetActive(true);
    }

    public void Hide()
    {
        MenueScreensController.instance.OpenLastScreen();
        WiningScreen.SetActive(false);
    }
}
