using Brevand.Content.Screens;
using Brevand.Runtime.Rendering;

namespace Brevand.Content.Artwork;

/// <summary>The game's icon: a ball on the game's navy and green.</summary>
public static class GameIcon
{
    private const int WindowPixels = 128;

    private const string Tile = "M20 0H80Q100 0 100 20V80Q100 100 80 100H20Q0 100 0 80V20Q0 0 20 0Z";
    private const string Pentagon = "M0 -13L12.4 -4L7.6 10.5H-7.6L-12.4 -4Z";

    /// <summary>The window's icon.</summary>
    public static Texture Picture { get; } = Draw(WindowPixels);

    /// <summary>The icon drawn at a size of its own, as sharp at every size.</summary>
    public static Texture Draw(int pixels) => Sketch.Square(pixels, canvas => canvas.Within(Tile, () =>
    {
        var navy = Theme.Ground;
        var ball = Sketch.Circle(50, 50, 35);
        canvas.Fill(Tile, navy);
        canvas.Fill("M0 100L100 38V100Z", Theme.Accent);
        canvas.Fill(ball, Rgba.White);
        canvas.Within(ball, () =>
        {
            canvas.At(50, 50, 1, () => canvas.Fill(Pentagon, navy));
            for (var turn = 0; turn < 360; turn += 72)
                canvas.At(50, 50, 1, () => canvas.Stroke("M0 -12V-26L-11 -34H11L0 -26", navy, 4), turn);
        });
        canvas.Stroke(ball, navy, 3);
    }));
}
