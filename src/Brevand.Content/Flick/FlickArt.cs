using Brevand.Content.Artwork;
using Brevand.Content.Screens;
using Brevand.Runtime.Rendering;

namespace Brevand.Content.Flick;

/// <summary>The ball's trail, the swipe line and the pictures of the goal icon.</summary>
internal static class FlickArt
{
    private const string Star = "M50 24 57.6 41.5 76.6 43.3 62.3 56 66.5 74.7 50 65 33.5 74.7 37.7 56 23.4 43.3 42.4 41.5Z";

    /// <summary>Bright along its middle and clear at its edges.</summary>
    private static readonly Texture Ribbon =
        Texture.FromPixels(2, 32, uv => Rgba.White.WithAlpha(Scalar.SmoothStep(0.5f, 0.12f, MathF.Abs(uv.Y - 0.5f))));

    public static Texture TargetRing { get; } = Sketch.Square(192, canvas =>
    {
        canvas.Stroke(Sketch.Circle(50, 50, 40), Theme.Text, 5);
        canvas.Stroke("M50 3V17M50 83V97M3 50H17M83 50H97", Theme.Text, 5);
    });

    public static Texture PlainCentre { get; } =
        Sketch.Square(192, canvas => canvas.Fill(Sketch.Circle(50, 50, 20), Theme.Accent));

    public static Texture StarCentre { get; } = Sketch.Square(192, canvas => canvas.Fill(Star, Theme.Gold));

    public static TrailRenderer Trail() => new()
    {
        Material = Material.Decal(Rgba.White, Ribbon),
        StartWidth = 0.24f,
        EndWidth = 0.02f,
        StartColor = Theme.Text.WithAlpha(0.75f),
        EndColor = Theme.Accent.WithAlpha(0),
        MinSpacing = 0.1f,
    };

    /// <summary>It is drawn a metre from the camera, so its widths are small.</summary>
    public static LineRenderer SwipeLine() => new()
    {
        Material = Material.Decal(Rgba.White, Ribbon),
        StartWidth = 0.003f,
        EndWidth = 0.014f,
        StartColor = Theme.Accent.WithAlpha(0.3f),
        EndColor = Theme.Text,
    };
}
