using Brevand.Runtime.Widgets;
using Brevand.UI.GamepadInput;

namespace Brevand.Content.Screens;

/// <summary>What screens and dialogs are built in. Each is shown and hidden by switching its root's object.</summary>
public static class Frames
{
    /// <summary>A screen with a title, a way back and hints. It is see-through: put a <see cref="Backdrop"/> behind it.</summary>
    public static ScreenFrame Screen(
        this Widget parent, string title, Action? back, string subtitle = "", int layer = Layers.Screen, string backText = "Back")
        => parent.Holder(title).AsScreen(title, back, subtitle, layer, backText);

    /// <summary>Makes an existing widget the root of a screen.</summary>
    public static ScreenFrame AsScreen(
        this Widget root, string title, Action? back, string subtitle = "", int layer = Layers.Screen, string backText = "Back")
    {
        var stage = root.Focusable(layer, remembers: layer == Layers.Screen).Stage();
        var heading = stage.Row(28).At(Anchor.TopLeft, Theme.PageMargin, -56).Sized(1100, 112);
        heading.Slab(Theme.Accent).Sized(14, 96);
        var words = heading.Column().Grows();
        var note = words.Text(subtitle, Theme.Caption, Theme.Accent);
        var name = words.Text(title, Theme.Title).Sized(height: 84);

        var body = stage.Holder("Body").Inset(new Insets(Theme.PageMargin, 200, Theme.PageMargin, 152));
        var footer = stage.Row(32).At(Anchor.BottomEdge, y: 40).Sized(height: Theme.ButtonHeight)
            .Inset(new Insets(Theme.PageMargin, 0));
        // Past the footer's ends lies the screen above: a push to the side there would land somewhere unlooked-for.
        footer.SceneObject.Add(new FocusRow { IsClosed = true });
        var backButton = back is null ? null : footer.Button(backText, back, Icons.Left).Cancels();
        footer.MenuHints().Grows();
        return new ScreenFrame(root, heading, body, footer.Row(24), name, note, backButton);
    }

    /// <summary>A card in the middle of a dimmed window. Mark its way out with <see cref="Buttons.Cancels"/>.</summary>
    public static DialogFrame Dialog(this Widget parent, string title, int layer = Layers.Dialog, float width = 880)
    {
        var root = parent.Modal(title, layer);
        var card = root.Card(56).Shadowed(64).At(Anchor.Centre).Sized(width).AsColumn(24);
        card.Slab(Theme.Accent).Sized(160, 8).At(Anchor.Top, y: 4);
        var heading = card.Text(title, Theme.Display(72)).Centred();
        var body = card.Column(16);
        return new DialogFrame(root, body, card.Row(24, along: Align.Centre).Inset(new Insets(0, 16, 0, 0)), heading);
    }

    /// <summary>Dims what is behind it, and takes the pointer and the focus from it.</summary>
    public static Box Modal(this Widget parent, string name, int layer = Layers.Dialog) =>
        parent.Box(Theme.Night.WithAlpha(0.85f)).Named(name).At(Anchor.Fill).Solid().Focusable(layer);

    /// <summary>Lets keys and gamepad reach the buttons below it for as long as it is active.</summary>
    public static T Focusable<T>(this T root, int layer = Layers.Screen, bool remembers = false) where T : Widget
    {
        root.SceneObject.Add(new SnapLayer { Layer = layer, RemembersFocus = remembers });
        return root;
    }

    /// <summary>The reference canvas in the middle of the window: what fits it fits every window.</summary>
    public static Widget Stage(this Widget parent) =>
        parent.Holder("Stage").Sized(WidgetSystem.ReferenceSize.X, WidgetSystem.ReferenceSize.Y);

    /// <summary>The floodlit navy ground of the menus, with a pitch's markings in it.</summary>
    public static Box Backdrop(this Widget parent)
    {
        var ground = parent.Box(Rgba.Hex(0x102044)).Shaded(Theme.Night).Named("Backdrop").At(Anchor.Fill).Solid();
        ground.Glow(Rgba.Hex(0x2A62D8, 0.3f)).Sized(1900, 1200).At(Anchor.TopLeft, -700, 640);
        ground.Glow(Theme.Accent.WithAlpha(0.13f)).Sized(1700, 900).At(Anchor.BottomRight, 640, -520);
        foreach (var (x, width) in ((float, float)[])[(-560, 260), (-500, 28), (-180, 120)])
            ground.Slab(Theme.Blue.WithAlpha(0.05f)).Shaded(Rgba.Clear).Sized(width).At(Anchor.RightEdge, x);

        var chalk = Theme.Text.WithAlpha(0.035f);
        ground.Disc(Rgba.Clear, 860).Bordered(chalk, 5).At(Anchor.Centre);
        ground.Box(chalk).Sized(width: 5);
        return ground;
    }
}
