using Brevand.Runtime.Widgets;
using Brevand.UI.MatchThemes;
using Brevand.UI.Panels;
using Brevand.Utilities;

namespace Brevand.Content.Screens.Match;

/// <summary>
/// The templates of the interface around a match. Both outlive scene switches, until their loader releases them.
/// </summary>
public static class MatchInterface
{
    /// <summary>How far the graphics over the pitch keep from the window's edges.</summary>
    internal const float SafeMargin = 40;

    public static ObjectTemplate General { get; } = new("General interface", root =>
    {
        root.Add(new DontDestroy());
        Notices.Loading(root);
        Notices.Error(root);
    });

    public static ObjectTemplate Match { get; } = new("Match interface", root =>
    {
        root.Add(new DontDestroy());
        root.Add(new FinalWhistlePanel());
        var hud = root.Sheet("Broadcast graphics", Layers.Hud);
        Scoreboards.Live(hud.Holder("Score bug"));
        Scoreboards.Big(hud.Holder("Big score board"));
        LiveStatisticsCard.Build(hud.Holder("Live statistics"));
        TacticsDisplays.Build(hud.Holder("Tactics"));
        UpcomingMatchScreen.Build(root);
        PauseScreen.Build(root, hud.Group());
        StatisticsScreen.Build(root);
        Notices.Cover(root);
        Notices.Loading(root);
        Notices.Error(root);
    });

    /// <summary>A canvas of its own for one panel. Its object stays active, and so can carry what must hear events.</summary>
    internal static WidgetCanvas Sheet(this SceneObject root, string name, int layer) => root.AddChild(name).Canvas(layer);

    /// <summary>A picture that shows one side's crest in whichever match comes up.</summary>
    internal static Picture Crest(this Widget parent, bool isAway, float size, Label? name = null)
    {
        var crest = parent.Picture(size: size);
        parent.Canvas!.SceneObject.Add(new ClubBadge { IsAway = isAway, Crest = crest, Name = name });
        return crest;
    }

    /// <summary>The dark plate on which graphics lie over the pitch.</summary>
    internal static Box Glass(this Widget parent, float radius = Theme.SmallRadius) =>
        parent.Box(Theme.Card.WithAlpha(0.96f), radius).Shaded(Theme.Ground.WithAlpha(0.96f)).Shadowed(16);
}
