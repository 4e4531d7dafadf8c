namespace Brevand.Runtime.Widgets;

/// <summary>Fades the widgets of its object and of all below it, and decides whether they take input.</summary>
public sealed class WidgetGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through everything in the group.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether every group from the object upwards allows interaction.</summary>
    public static bool AllowsInteraction(SceneObject target)
    {
        for (var above = target; above is not null; above = above.Parent)
        {
            if (above.Find<WidgetGroup>() is { Interactable: false })
                return false;
        }

        return true;
    }

    /// <summary>The opacity that the groups from the object upwards leave it with.</summary>
    public static float OpacityOf(SceneObject target)
    {
        var opacity = 1f;
        for (var above = target; above is not null; above = above.Parent)
            opacity *= above.Find<WidgetGroup>()?.Alpha ?? 1;
        return opacity;
    }
}
