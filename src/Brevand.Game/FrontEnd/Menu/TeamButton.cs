/*
 * Fills a list entry with one club through its badge, and marks it as chosen by switching the
 * highlighter and the name's colour together.
 */
using Brevand.Database;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.FrontEnd.Menu;

/// <summary>One club in a list to choose from.</summary>
public sealed class TeamButton : Component
{
    public required TeamBadge Badge { get; init; }

    public required Button selectButton { get; init; }

    public required SceneObject highlighter { get; init; }

    public required ChoiceColors Colors { get; init; }

    public TeamEntry? teamData { get; private set; }

    public void SetTeam(TeamEntry team)
    {
        teamData = team;
        Badge.Show(team);
        // A button given a new team starts unmarked, even if it was highlighted for its previous
        // one.
        SetHighlight(false);
    }

    public void SetHighlight(bool state)
    {
        highlighter.SetActive(state);
        Badge.Name.Color = Colors.For(state);
    }
}
