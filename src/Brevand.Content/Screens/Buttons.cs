using Brevand.FrontEnd.Menu;
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;
using Brevand.UI.Controls;
using Brevand.UI.GamepadInput;
using Brevand.UI.Navigation;

namespace Brevand.Content.Screens;

/// <summary>
/// Buttons. Inside a screen, a modal or anything made <see cref="Frames.Focusable"/> they work by pointer, keys and
/// gamepad, whenever they are made; anywhere else by the pointer alone.
/// </summary>
public static class Buttons
{
    private const float PressedScale = 0.96f;
    private const float DisabledOpacity = 0.4f;
    private const float IconSize = 32;

    /// <summary>The one obvious action of a screen, which has the focus at first.</summary>
    public static InteractiveUIElement MainButton(this Widget parent, string text, Action? clicked = null, IconShape? icon = null)
    {
        var plate = parent.Plate(Theme.Accent, Theme.DeepAccent, text).Shadowed(28, Theme.Accent.WithAlpha(0.25f));
        plate.Padded(new Insets(64, 0)).Text(text, Theme.Display(44), Theme.Ground);
        plate.Icon(icon ?? Icons.Right, IconSize, Theme.Ground);
        return plate.Clickable(clicked, hoverLight: 0.16f).FocusedFirst();
    }

    public static InteractiveUIElement Button(this Widget parent, string text, Action? clicked = null, IconShape? icon = null)
    {
        var plate = parent.Plate(Theme.Raised, Rgba.Lerp(Theme.Raised, Theme.Card, 0.6f), text).Bordered(Theme.Line, 1.5f);
        if (icon is not null)
            plate.Icon(icon, IconSize, Theme.Accent);
        plate.Text(text, Theme.Display(36));
        return plate.Clickable(clicked);
    }

    /// <summary>A round button with only an icon; the name stands for the words that it lacks.</summary>
    public static InteractiveUIElement IconButton(
        this Widget parent, IconShape icon, string name, Action? clicked = null, float size = 64)
    {
        var disc = parent.Disc(Theme.Raised, size).Bordered(Theme.Line, 1.5f).Named(name);
        disc.Icon(icon, size / 2);
        return disc.Clickable(clicked);
    }

    /// <summary>Makes any box, such as a card, a button with all its states.</summary>
    public static InteractiveUIElement Clickable(this Box box, Action? clicked = null, float hoverLight = 0.1f) =>
        box.WorkedBy(new InteractiveUIElement { Clicked = clicked }, hoverLight);

    /// <summary>Puts a control on a box and gives it the hover, pressed and disabled looks.</summary>
    public static T WorkedBy<T>(this Box box, T control, float hoverLight = 0.1f) where T : InteractiveUIElement
    {
        var light = box.Overlay(Theme.Text.WithAlpha(hoverLight));
        control.canvasGroup = box.Group();
        control.pointerHoverAnimation = light.FadeTo(1, Fades.Quick);
        control.pointerExitAnimation = light.FadeTo(0, Fades.Quick);
        control.Held += isHeld => box.Scale = new Vector2(isHeld ? PressedScale : 1);
        if (control is not NavigationMember)
            control.InteractableChanged += isUsable => box.Group().Alpha = isUsable ? 1 : DisabledOpacity;
        return box.SceneObject.Add(control);
    }

    /// <summary>A tint in the shape of the box, under its content and invisible until its group is faded in.</summary>
    public static WidgetGroup Overlay(this Box box, Rgba color)
    {
        var tint = box.Child(new Box { Color = color, Radius = box.Radius, Slant = box.Slant, Floats = true }, "Overlay");
        tint.Transform.SiblingIndex = 0;
        return tint.SceneObject.Add(new WidgetGroup { Alpha = 0 });
    }

    /// <summary>Gives it the focus when its screen opens. Of several, the last one marked that is usable gets it.</summary>
    public static T FocusedFirst<T>(this T control) where T : Component
    {
        control.SceneObject.FindInParents<SnapLayer>()?.snapAtAppears.Insert(0, control.SceneObject);
        return control;
    }

    /// <summary>Escape and the gamepad's cancel button press it.</summary>
    public static T Cancels<T>(this T control) where T : InteractiveUIElement
    {
        control.SceneObject.Add(new CancelClick());
        return control;
    }

    /// <summary>For a way out of a match: the menu then starts on its own control scheme.</summary>
    public static T RestoresScheme<T>(this T control) where T : InteractiveUIElement
    {
        control.onLateClick += () => Scene.Find<UISchemeRestorer>()?.OnUIButtonClick();
        return control;
    }

    /// <summary>Leaves it out of the focus navigation.</summary>
    public static T PointerOnly<T>(this T control) where T : InteractiveUIElement
    {
        control.TakesFocus = false;
        return control;
    }

    /// <summary>The label on a button.</summary>
    public static Label Caption(this Control button) => button.SceneObject.FindInChildren<Label>(includeInactive: true)!;

    private static Box Plate(this Widget parent, Rgba top, Rgba bottom, string name) => parent
        .Child(new Box { Color = top, SecondColor = bottom, Slant = Theme.Slant, Radius = 6 }, name)
        .Sized(height: Theme.ButtonHeight)
        .Padded(new Insets(48, 0))
        .AsRow(16, along: Align.Centre);
}
