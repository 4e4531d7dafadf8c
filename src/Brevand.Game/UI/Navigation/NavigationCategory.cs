using Brevand.UI.Panels;

namespace Brevand.UI.Navigation;

/// <summary>Shows the panel that belongs to the selected tab, and hides the others.</summary>
public sealed class NavigationCategory : Component
{
    public required NavigationManager navigationManager { get; init; }

    /// <summary>One for each tab; a tab may have none.</summary>
    public required Panel?[] panels { get; init; }

    public void NavUpdate(int index)
    {
        Log.Info($"Catergory Update {index}");
        var chosen = panels.ElementAtOrDefault(index);
        foreach (var panel in panels.Where(panel => panel != chosen))
            panel?.Disappear();
        chosen?.Appear();
    }

    protected override void OnEnable() => navigationManager.OnNavigationUpdate += NavUpdate;

    protected override void OnDisable() => navigationManager.OnNavigationUpdate -= NavUpdate;
}
