/*
 * Shows a league with two separate states, highlighted and locked. ChooseLeaguePanel creates the
 * buttons, fills them through SetLeague and handles their clicks; it also decides which one is
 * highlighted.
 */
using Brevand.FrontEnd.Menu;
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.FrontEnd.Leagues;

/// <summary>One league in the list to choose from. It is locked while a slot holds it.</summary>
public sealed class LeaugeButton : Component
{
    public required Label nameText { get; init; }

    public required Picture logo { get; init; }

    public required Button selectButton { get; init; }

    public required SceneObject highlighter { get; init; }

    public required SceneObject lockOverlay { get; init; }

    public required ChoiceColors Colors { get; init; }

    public League? LeagueData { get; private set; }

    public void SetLeague(League league, bool locked = false)
    {
        LeagueData = league;
        nameText.Text = league.leagueName;
        logo.Texture = league.leagueLogo;
        SetHighlight(false);
        SetLocked(locked);
    }

    public void SetHighlight(bool state)
    {
        highlighter.SetActive(state);
        nameText.Color = Colors.For(state);
    }

    /// <summary>
    /// Sets the overlay and the button together, since the overlay is what IsLocked reads and the
    /// button is what stops the click.
    /// </summary>
    public void SetLocked(bool locked)
    {
        lockOverlay.SetActive(locked);
        selectButton.IsInteractable = !locked;
    }

    /// <summary>
    /// The overlay's own active state is the only record of the lock, so code that hides it by
    /// other means also unlocks the league for SelectLeague.
    /// </summary>
    public bool IsLocked() => lockOverlay.IsActive;
}
