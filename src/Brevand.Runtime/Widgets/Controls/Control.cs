namespace Brevand.Runtime.Widgets.Controls;

/// <summary>A behaviour that makes the widget on its object answer the pointer.</summary>
public abstract class Control : Component
{
    public Widget Widget => field ??= SceneObject.Get<Widget>();

    public virtual bool IsInteractable { get; set; } = true;

    /// <summary>Whether the control and every group above it allow input now.</summary>
    public bool AcceptsInput => IsActiveAndEnabled && IsInteractable && WidgetGroup.AllowsInteraction(SceneObject);

    protected override void OnWake() => Widget.CatchesPointer = true;
}
