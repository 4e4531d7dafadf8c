/*
 * Fills a row with both teams' badges and marks it if the match is the user's.
 */
using Brevand.Database;
using Brevand.FrontEnd.Menu;

namespace Brevand.FrontEnd.Leagues;

/// <summary>One fixture of the matchday, by the teams' short names.</summary>
public sealed class RoundMatchUI : Component
{
    public required TeamBadge Home { get; init; }

    public required TeamBadge Away { get; init; }

    public required SceneObject userIndicator { get; init; }

    public void Setup(TeamEntry home, TeamEntry away, bool isUserMatch)
    {
        // Both badges are filled before the short names are written, so that the short names are
        // what the labels end up with.
        Home.Show(home);
        Away.Show(away);
        (Home.Name.Text, Away.Name.Text) = (home.TeamCodeName, away.TeamCodeName);
        userIndicator.SetActive(isUserMatch);
    }
}
