/*
 * Builds the cover for scene changes once, under the persistent root. Build lays out the backdrop,
 * logo and bar on a canvas that is hidden and transparent, then hands the canvas group and the bar
 * to a LoadingSceneLoader. From then on the loader has the cover, and nothing here runs again.
 */
using Brevand.Content.Balls;
using Brevand.Content.Screens;
using Brevand.Runtime.Widgets;
using Brevand.Services;

namespace Brevand.Content.Services;

/// <summary>The game's name over a progress bar, shown at boot and between scenes.</summary>
internal static class LoadingScreen
{
    public static void Build(SceneObject root)
    {
        var canvas = root.AddChild("Loading screen").Canvas(Layers.SceneCover).Hidden();
        canvas.Group().Alpha = 0;
        canvas.Backdrop();
        canvas.Glow(Theme.Blue.WithAlpha(0.28f)).Sized(1700, 900).At(Anchor.Centre, y: 48);

        var logo = canvas.Row(56).At(Anchor.Centre, y: 48);
        Emblem(logo);
        var words = logo.Column(8, Align.Start);
        words.Text("Brevand", Theme.Display(248)).Sized(height: 216).Shadowed();
        words.Slab(Theme.Accent).Sized(height: 112).Padded(new Insets(56, 0))
            .Text("Soccer", Theme.Display(104) with { Tracking = 0.36f }, Theme.Ground).Centred();

        var progress = canvas.Column(16).At(Anchor.Bottom, y: 136).Sized(560);
        var bar = progress.Bar(Theme.Accent, 8);
        bar.FillAmount = 0;
        progress.Text("Loading", Theme.Caption, Theme.Muted).Centred();
        // The loader sits on the root and not on the canvas, because the canvas starts hidden.
        root.Add(new LoadingSceneLoader { Cover = canvas.Group(), ProgressBar = bar, FadeSeconds = Fades.Calm });
    }

    /// <summary>A ball with speed stripes behind it.</summary>
    private static void Emblem(Widget row)
    {
        var emblem = row.Holder().Sized(480, 336);
        // The pairs are length and height offset. The right ends lie 200 units in from the edge,
        // which is 136 units inside the 336-wide ball, so the ball must be added after them to
        // cover those ends.
        foreach (var (length, y) in ((float, float)[])[(260, 88), (340, 0), (240, -88)])
        {
            var stripe = emblem.Slab(Theme.Accent.WithAlpha(0)).Shaded(Theme.Accent, Shading.Rightwards);
            stripe.Sized(length, 40).At(Anchor.Right, -200, y);
        }

        emblem.Picture(BallModels.Picture(0), 336).At(Anchor.Right);
    }
}
