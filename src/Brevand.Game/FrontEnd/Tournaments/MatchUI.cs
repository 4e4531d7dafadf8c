/*
 * Draws one pairing of the bracket: two team badges, a marker for the user's own tie and a lose
 * indicator for each side. Both ways of filling a row set all of these parts, so a row can be
 * reused without traces of its previous tie.
 */
using Brevand.Database;
using Brevand.FrontEnd.Menu;
using Brevand.Runtime.Rendering;

namespace Brevand.FrontEnd.Tournaments;

/// <summary>One tie of the bracket display.</summary>
public sealed record MatchUI(
    TeamBadge team1, TeamBadge team2, SceneObject playerIcon, SceneObject team1LoseIndicator, SceneObject team2LoseIndicator)
{
    public void SetMatchUI(TeamEntry first, TeamEntry second, TeamEntry playerTeam, TeamEntry? loser)
    {
        team1.Show(first);
        team2.Show(second);
        playerIcon.SetActive(first == playerTeam || second == playerTeam);
        // The loser is null until the tie has a result; null matches neither team, so both
        // indicators stay dark.
        ApplyLoseIndicators(first == loser, second == loser);
    }

    public void ApplyLoseIndicators(bool team1Lost, bool team2Lost)
    {
        team1LoseIndicator.SetActive(team1Lost);
        team2LoseIndicator.SetActive(team2Lost);
    }

    /// <summary>Shows a tie whose teams are not known yet.</summary>
    public void SetPlaceholderForMatch(Texture questionMark)
    {
        team1.Name.Text = team2.Name.Text = "TBD";
        team1.Logo.Texture = team2.Logo.Texture = questionMark;
        playerIcon.SetActive(false);
        ApplyLoseIndicators(false, false);
    }
}
