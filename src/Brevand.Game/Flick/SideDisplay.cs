/*
 * Shows one side's team, score, round lights and list of shots, both during play and on the result
 * panel. It keeps no state of the match: SimpleMatchLogic writes the score label itself, lights a
 * round after each shot, and has the rows listed anew whenever the panel opens.
 */
using Brevand.FrontEnd;
using Brevand.Runtime.Widgets;

namespace Brevand.Flick;

/// <summary>Everything on screen that shows one side of a flick game.</summary>
public sealed class SideDisplay
{
    /// <summary>
    /// Positions among a row's children, so the template's order must match.
    /// </summary>
    private const int ScoredMarker = 1;
    private const int MissedMarker = 2;

    private static readonly Rgba GoalColor = new(0, 1, 0);
    private static readonly Rgba MissColor = new(1, 0, 0);

    public required Label Score { get; init; }

    public required Picture InGameTeamLogo { get; init; }

    public required Label InGameTeamName { get; init; }

    /// <summary>One light for each round.</summary>
    public required Widget[] GoalIndicators { get; init; }

    public required Picture TeamLogo { get; init; }

    public required Label TeamName { get; init; }

    public required Transform ResultsParent { get; init; }

    public void ShowTeam(TeamData team)
    {
        InGameTeamLogo.Texture = TeamLogo.Texture = team.teamLogo;
        InGameTeamName.Text = TeamName.Text = team.teamName;
    }

    public void Clear()
    {
        foreach (var indicator in GoalIndicators)
            indicator.SceneObject.SetActive(false);
        ResultsParent.DestroyChildren();
    }

    public void Light(int round, bool isGoal)
    {
        // The round counts from 0 and must have a light of its own, or the index throws.
        GoalIndicators[round].SceneObject.SetActive(true);
        GoalIndicators[round].Color = isGoal ? GoalColor : MissColor;
    }

    /// <summary>One row for each of the team's players, marked if he has taken a shot.</summary>
    public void ListShots(TeamData team, List<bool> scored, ObjectTemplate rowTemplate)
    {
        // The panel can open several times in a game, and old rows would otherwise pile up.
        ResultsParent.DestroyChildren();
        foreach (var (shot, name) in team.players.Index())
        {
            var row = rowTemplate.Instantiate(ResultsParent);
            row.FindInChildren<Label>(includeInactive: true)!.Text = name;
            // Results pair with players by position. With scored holding true and false, row 0
            // shows a goal, row 1 a miss, and later rows neither; shots beyond the number of
            // players get no row.
            row.Transform.Children[ScoredMarker].SceneObject.SetActive(shot < scored.Count && scored[shot]);
            row.Transform.Children[MissedMarker].SceneObject.SetActive(shot < scored.Count && !scored[shot]);
        }
    }
}
