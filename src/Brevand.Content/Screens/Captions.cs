using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens;

/// <summary>The loud graphics that every way of playing shares.</summary>
internal static class Captions
{
    private const float BannerHeight = 168;

    /// <summary>A word on a dark slab between two pairs of speed stripes. It starts hidden.</summary>
    public static (Widget Root, Label Word) Banner(this Widget parent, string word, Rgba color)
    {
        var banner = parent.Row(gap: -16).Hidden();
        Stripe(44, 0.55f);
        Stripe(64, 1);
        var plate = banner.Slab(Theme.Raised).Shaded(Theme.Ground).Shadowed(32);
        plate.Sized(height: BannerHeight).Padded(new Insets(96, 0));
        Stripe(64, 1);
        Stripe(44, 0.55f);
        return (banner, plate.Text(word, Theme.Display(152), color).Centred());

        void Stripe(float width, float alpha) => banner.Slab(color.WithAlpha(alpha)).Sized(width, BannerHeight);
    }

    /// <summary>The plate that stands between two clubs.</summary>
    public static Box Versus(this Widget parent, float textSize)
    {
        var plate = parent.Slab(Theme.Accent);
        plate.Text("VS", Theme.Display(textSize), Theme.Ground).Centred();
        return plate;
    }
}
