/*
 * Layers a glow, three stripes and a picture in a frame, from back to front. The constructor sizes
 * them from one number and leaves them colourless; Show fills them in and can be called again for
 * another advertisement.
 */
using Brevand.Content.Screens;
using Brevand.Runtime.Widgets;
using Brevand.Services.Advertising.House;

namespace Brevand.Content.Services;

/// <summary>An advertisement's picture, in a pool of its colour and in front of slanted stripes.</summary>
internal sealed class Poster
{
    private const float WidestPicture = 1.3f;

    private readonly Box glow;
    private readonly Box[] stripes;
    private readonly Picture picture;

    public Poster(Widget frame, float size)
    {
        glow = frame.Glow(Rgba.Clear).Sized(size * 1.7f, size * 1.7f).At(Anchor.Centre);
        stripes = [Stripe(-0.36f, 0.05f), Stripe(0, 0.56f), Stripe(0.38f, 0.1f)];
        picture = frame.Picture().Sized(size * WidestPicture, size).At(Anchor.Centre);

        // For a size of 100 the middle stripe is 82 wide and 130 high, and the left one is 31 wide
        // with its centre 36 left of the middle.
        Box Stripe(float x, float width) =>
            frame.Slab(Rgba.Clear).Sized(size * (width + 0.26f), size * 1.3f).At(Anchor.Centre, size * x);
    }

    public void Show(HouseAd ad)
    {
        picture.Texture = ad.Picture;
        glow.Shaded(ad.Color.WithAlpha(0), Shading.Outwards).Color = ad.Color.WithAlpha(0.4f);
        foreach (var stripe in stripes)
            stripe.Shaded(ad.Color.WithAlpha(0.04f)).Color = ad.Color.WithAlpha(0.4f);
    }
}
