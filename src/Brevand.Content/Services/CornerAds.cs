/*
 * Builds the small corner advertisements, a banner or a rectangle, on a canvas that starts hidden.
 * Template places the plate, and Banner or Rectangle fills it with empty widgets and returns a
 * closure over them. The CornerAd component keeps that closure as its Present, so the widgets need
 * no fields here, and the plate's button passes clicks back to the component.
 */
using Brevand.Content.Screens;
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;
using Brevand.Services.Advertising;
using Brevand.Services.Advertising.House;

namespace Brevand.Content.Services;

/// <summary>The look of the banner and of the medium rectangle.</summary>
internal static class CornerAds
{
    private const float Margin = 16;

    /// <summary>
    /// Both choices have a fallback: a corner other than TopRight means bottom left, and a format
    /// other than Banner gives the rectangle. A new enum value would take these branches without an
    /// error.
    /// </summary>
    public static ObjectTemplate Template(AdFormat format, AdCorner corner) => new(format.ToString(), root =>
    {
        var plate = root.Canvas(Layers.CornerCard).Hidden().Card(0).Shadowed(16).Clipping().Solid();
        if (corner == AdCorner.TopRight)
            plate.At(Anchor.TopRight, -Margin, -Margin);
        else
            plate.At(Anchor.BottomLeft, Margin, Margin);

        // The layout is built while this initialiser runs, so it is complete before the component
        // joins the root.
        var ad = root.Add(new CornerAd { Present = format == AdFormat.Banner ? Banner(plate) : Rectangle(plate) });
        plate.SceneObject.Add(new Button { Clicked = ad.Click });
    });

    private static Action<HouseAd> Banner(Box plate)
    {
        plate.Sized(400, 72).Padded(new Insets(16, 0)).AsRow(16).Radius = Theme.SmallRadius;
        var poster = new Poster(plate.Holder().Sized(72, 72), size: 56);
        var words = plate.Column().Grows();
        var title = words.Text("", Theme.Display(32));
        var slogan = words.Text("", Theme.Small with { Size = 18 }, Theme.Muted);
        plate.Text("Ad", Theme.Caption with { Size = 16 }, Theme.Muted).At(Anchor.TopRight, -12, -6);
        return ad => Show(ad, poster, title, slogan);
    }

    private static Action<HouseAd> Rectangle(Box plate)
    {
        plate.Sized(384, 320).Padded(24).AsColumn(along: Align.End);
        var poster = new Poster(plate.Holder().At(Anchor.TopEdge).Sized(height: 224), size: 172);
        var title = plate.Text("", Theme.Heading).Centred();
        var slogan = plate.Text("", Theme.Small, Theme.Muted).Centred();
        plate.Text("Ad", Theme.Caption, Theme.Muted).At(Anchor.TopRight, -16, -12);
        return ad => Show(ad, poster, title, slogan);
    }

    private static void Show(HouseAd ad, Poster poster, Label title, Label slogan)
    {
        poster.Show(ad);
        (title.Text, slogan.Text) = (ad.Title, ad.Slogan);
    }
}
