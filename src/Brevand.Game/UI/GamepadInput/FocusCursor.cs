using Brevand.Runtime.Widgets;

namespace Brevand.UI.GamepadInput;

/// <summary>An outline that glides to the focused control and takes on its shape.</summary>
public sealed class FocusCursor : Component
{
    /// <summary>How many times faster than it is asked to the outline closes in, since it also has to change its size.</summary>
    private const float Haste = 2.5f;

    private Area area;

    /// <summary>Hangs on the lower left corner of a canvas.</summary>
    public required Box Outline { get; init; }

    public required WidgetGroup Group { get; init; }

    /// <summary>The space between the control and the outline's outer edge.</summary>
    public required float Clearance { get; init; }

    public void Follow(Widget? target, float share)
    {
        var wanted = target?.VisibleArea ?? default;
        var wasHidden = Group.Alpha <= 0;
        Group.Alpha = target is null || wanted.IsEmpty ? 0 : WidgetGroup.OpacityOf(target.SceneObject);
        if (Group.Alpha <= 0)
            return;

        wanted = wanted.Inset(-Clearance);
        share = wasHidden ? 1 : share * Haste;
        area = new Area(Vectors.Lerp(area.Min, wanted.Min, share), Vectors.Lerp(area.Size, wanted.Size, share));
        (Outline.Position, Outline.Width, Outline.Height) = (area.Min, area.Width, area.Height);
        (Outline.Radius, Outline.Slant) = target is Box box ? (box.Radius + Clearance, box.Slant) : (Clearance, 0);
    }
}
