namespace Brevand.Runtime.Widgets.Controls;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control, IClickTarget
{
    public Action<bool>? Changed { get; set; }

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput)
            IsOn = !IsOn;
    }

    protected override void OnEnable() => Mark?.SetActive(IsOn);
}
