using Brevand.Events;
using Brevand.Runtime.Widgets;
using Brevand.UI.Events;
using Brevand.UI.Graphics;

namespace Brevand.UI.MatchThemes;

/// <summary>Dresses any part of the match interface with one side's crest, and its name if there is a label for it.</summary>
public sealed class ClubBadge : Component
{
    public required bool IsAway { get; init; }

    public required Picture Crest { get; init; }

    public Label? Name { get; init; }

    protected override void OnEnable() => EventManager.Subscribe<UpcomingMatchEvent?>(Show);

    protected override void OnDisable() => EventManager.UnSubscribe<UpcomingMatchEvent?>(Show);

    private void Show(UpcomingMatchEvent? match)
    {
        if (match?.details.GetTeam(IsAway) is not { } club)
            return;

        Crest.ShowCrest(club.TeamLogo);
        Name?.Text = club.TeamName;
    }
}
