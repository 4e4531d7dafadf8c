using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens;

/// <summary>Drawings made of widgets, for others to be placed on.</summary>
internal static class Diagrams
{
    private const int Stripes = 8;

    /// <summary>A mown pitch from above, with a goal at the top and at the bottom.</summary>
    public static Box PitchDiagram(this Widget parent)
    {
        var grass = parent.Box(Rgba.Hex(0x1B7A48), Theme.SmallRadius).Shaded(Rgba.Hex(0x125A38));
        var mowing = grass.Column().Padded(12);
        for (var stripe = 0; stripe < Stripes; stripe++)
            mowing.Box(Theme.Text.WithAlpha(stripe % 2 * 0.045f)).Grows();

        var chalk = Theme.Text.WithAlpha(0.3f);
        var lines = grass.Box(Rgba.Clear).Bordered(chalk, 3).Inset(12);
        lines.Box(chalk).Sized(height: 3);
        lines.Disc(Rgba.Clear, 144).Bordered(chalk, 3);
        foreach (var end in (Anchor[])[Anchor.Top, Anchor.Bottom])
        {
            lines.Box(Rgba.Clear).Bordered(chalk, 3).Sized(352, 96).At(end);
            lines.Box(Rgba.Clear).Bordered(chalk, 3).Sized(160, 40).At(end);
        }

        return grass;
    }
}
