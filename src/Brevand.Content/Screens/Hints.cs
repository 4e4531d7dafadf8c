using Brevand.Runtime.Widgets;
using Brevand.UI.GamepadInput;

namespace Brevand.Content.Screens;

/// <summary>Pictures of keys and gamepad buttons, with what they do.</summary>
public static class Hints
{
    /// <summary>A key with a word on it; "Left", "Right", "Up" and "Down" are drawn as arrows.</summary>
    public static Box KeyCap(this Widget parent, string key, float size = 36)
    {
        var cap = parent.Box(Theme.Text.WithAlpha(0.14f), size / 5)
            .Bordered(Theme.Text.WithAlpha(0.35f), 1.5f).Sized(height: size);
        var arrow =
            key switch { "Left" => Icons.Left, "Right" => Icons.Right, "Up" => Icons.Up, "Down" => Icons.Down, _ => null };
        if (arrow is not null)
            cap.Icon(arrow, size * 0.55f);
        else
            cap.Text(key, Theme.Strong with { Size = size / 2 }).Centred();
        return arrow is not null || key.Length == 1 ? cap.Sized(size) : cap.Padded(new Insets(size / 3, 0));
    }

    /// <summary>The four face buttons of a gamepad, with the one on the given side lit.</summary>
    public static Widget PadButton(this Widget parent, Anchor side, float size = 36)
    {
        var diamond = parent.Holder().Sized(size, size);
        foreach (var place in (Anchor[])[Anchor.Top, Anchor.Left, Anchor.Right, Anchor.Bottom])
            diamond.Disc(place == side ? Theme.Accent : Theme.Text.WithAlpha(0.35f), size * 0.36f).At(place);
        return diamond;
    }

    public static void Hint(this Widget row, string action, params string[] keys)
    {
        foreach (var key in keys)
            row.KeyCap(key);
        row.Meaning(action);
    }

    public static void Hint(this Widget row, string action, Anchor padButton)
    {
        row.PadButton(padButton);
        row.Meaning(action);
    }

    /// <summary>Whether the game is played by touch, where the pointer is a finger and no key is to be named.</summary>
    public static bool IsTouch => Engine.Current.Setup.Touch;

    /// <summary>
    /// Two rows of hints, of which the one for the device in use is shown. By touch the first shows what a finger does
    /// in place of the keys, and nothing when that is not given.
    /// </summary>
    public static Widget ByDevice(
        this Widget parent, Action<Widget> forKeys, Action<Widget> forGamepad, Action<Widget>? forTouch = null)
    {
        var holder = parent.Holder("Hints");
        var (keys, pad) = (holder.Row(8), holder.Row(8));
        if (IsTouch)
            forTouch?.Invoke(keys);
        else
            forKeys(keys);
        forGamepad(pad);
        holder.SceneObject.Add(new DeviceHint { ForKeys = keys.SceneObject, ForGamepad = pad.SceneObject });
        return holder;
    }

    /// <summary>How every menu is worked.</summary>
    public static Widget MenuHints(this Widget parent) => parent.ByDevice(
        keys =>
        {
            keys.Hint("Select", "Enter");
            keys.Hint("Back", "Esc");
        },
        pad =>
        {
            pad.Hint("Select", Anchor.Bottom);
            pad.Hint("Back", Anchor.Right);
        });

    /// <summary>A line along the bottom of the playing screen that names the player's role; add what he is to do.</summary>
    public static Box Prompt(this Widget parent, string role, Func<bool> isDue, SharedPlace? place = null)
    {
        var line = parent.Slab(Theme.Ground.WithAlpha(0.85f)).Sized(height: 56).Padded(new Insets(28, 0)).AsRow(14)
            .At(Anchor.Bottom, y: 12);
        ShownWhile.Attach(line, isDue, place);
        line.Text(role, Theme.Display(36), Theme.Accent);
        return line;
    }

    public static void Advice(this Widget prompt, string text) => prompt.Text(text, Theme.Body with { Size = 26 });

    public static void Meaning(this Widget row, string action) =>
        row.Text(action, Theme.Small, Theme.Text.WithAlpha(0.8f)).Inset(new Insets(4, 0, 20, 0));
}
