using Brevand.FrontEnd.Menu;
using Brevand.Runtime.Widgets;

namespace Brevand.FrontEnd.Leagues;

/// <summary>One row of the league table.</summary>
public sealed class RowUI : Component
{
    public required Label rankText { get; init; }

    public required TeamBadge Team { get; init; }

    /// <summary>Played, won, drawn, lost, goals for, goals against, goal difference and points.</summary>
    public required IReadOnlyList<Label> Figures { get; init; }

    /// <summary>Shown on the row of the user's team.</summary>
    public required SceneObject userIndicator { get; init; }

    public required ChoiceColors Colors { get; init; }

    public void Setup(int rank, LeagueTableEntry entry, string userTeamName)
    {
        rankText.Text = $"{rank}";
        Team.Show(entry.team);
        int[] figures =
            [entry.played, entry.wins, entry.draws, entry.losses, entry.goalsFor, entry.goalsAgainst, entry.GoalDifference,
                entry.points];
        foreach (var (label, figure) in Figures.Zip(figures))
            label.Text = $"{figure}";

        var isUser = entry.team.TeamName == userTeamName;
        userIndicator.SetActive(isUser);
        ApplyMaterial(Colors.For(isUser));
    }

    /// <summary>Writes the whole row in one colour.</summary>
    public void ApplyMaterial(Rgba color)
    {
        foreach (var label in Figures.Append(rankText).Append(Team.Name))
            label.Color = color;
    }
}
