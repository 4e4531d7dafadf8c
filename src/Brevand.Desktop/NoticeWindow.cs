/*
 * Paints the whole window twice with Skia, once for each button colour, and uploads both pictures
 * as textures. The loop in Show then only picks one by where the mouse is, until IsDismissed or
 * the window itself ends it. The button's rectangle serves both the painting and the mouse tests,
 * so the two cannot drift apart.
 */
using Brevand.Content.Screens;
using Raylib_cs;
using SkiaSharp;

namespace Brevand.Desktop;

/// <summary>A small window with one line for the player and a button that closes it, for a game with no console.</summary>
internal static unsafe class NoticeWindow
{
    private const int Width = 720;
    private const int Height = 200;
    private const float Margin = 32;
    private const float EdgeWidth = 2;
    private const float AccentHeight = 4;
    private const float TextSize = 20;
    private const float ButtonWidth = 136;
    private const float ButtonHeight = 48;
    private const float ButtonTextSize = 18;
    private const string BodyFont = "fonts/Inter-Medium.otf";
    private const string StrongFont = "fonts/Inter-Bold.otf";

    /// <summary>
    /// With these sizes the button's top left corner is at 552, 120.
    /// </summary>
    private static readonly Rectangle Button =
        new(Width - Margin - ButtonWidth, Height - Margin - ButtonHeight, ButtonWidth, ButtonHeight);

    /// <summary>Shows the line until the player closes the window: by its button, Enter, Esc or its own close box.</summary>
    public static void Show(string line)
    {
        // Must come before InitWindow, whose failure is reported through this log: without a
        // display the program then ends here with exit code 0.
        RaylibLog.Install(quietWithoutDisplay: true);
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint);
        Raylib.InitWindow(Width, Height, GameWindow.Title);
        // Textures live in the window's graphics context, so they can be loaded only after
        // InitWindow, and are unloaded before CloseWindow.
        var plain = Paint(line, Theme.DeepAccent);
        var pointedAt = Paint(line, Theme.Accent);
        while (!Raylib.WindowShouldClose() && !IsDismissed())
        {
            var isOverButton = Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), Button);
            Raylib.BeginDrawing();
            Raylib.DrawTexture(isOverButton ? pointedAt : plain, 0, 0, Color.White);
            // This also reads the input that the next round's tests look at.
            Raylib.EndDrawing();
        }

        Raylib.UnloadTexture(plain);
        Raylib.UnloadTexture(pointedAt);
        Raylib.CloseWindow();
    }

    /// <summary>
    /// The mouse counts on release, and only where it is let go: a press that slides off the button
    /// closes nothing.
    /// </summary>
    private static bool IsDismissed() =>
        Raylib.IsKeyPressed(KeyboardKey.Enter)
        || Raylib.IsKeyPressed(KeyboardKey.Escape)
        || Raylib.IsKeyPressed(KeyboardKey.Space)
        || (Raylib.IsMouseButtonReleased(MouseButton.Left) && Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), Button));

    /// <summary>The whole window in the colours and type of the game's menus.</summary>
    private static Texture2D Paint(string line, Rgba button)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(Skia(Theme.Card));
            using var edge = new SKPaint { IsStroke = true, StrokeWidth = EdgeWidth, Color = Skia(Theme.Line) };
            // A stroke is centred on its path, so the path is set in by half the width to keep the
            // whole edge inside the picture.
            canvas.DrawRect(EdgeWidth / 2, EdgeWidth / 2, Width - EdgeWidth, Height - EdgeWidth, edge);
            using var accent = new SKPaint { Color = Skia(Theme.Accent) };
            canvas.DrawRect(0, 0, Width, AccentHeight, accent);
            using var text = new SKPaint { IsAntialias = true, Color = Skia(Theme.Text) };
            using var body = new SKFont(Typeface(BodyFont), TextSize);
            // Skia takes the baseline, not the top, hence the added text size: 32 + 4 + 20 = 56.
            canvas.DrawText(line, Margin, Margin + AccentHeight + TextSize, SKTextAlign.Left, body, text);

            using var fill = new SKPaint { IsAntialias = true, Color = Skia(button) };
            var area = new SKRect(Button.X, Button.Y, Button.X + Button.Width, Button.Y + Button.Height);
            canvas.DrawRoundRect(area, Theme.SmallRadius, Theme.SmallRadius, fill);
            using var strong = new SKFont(Typeface(StrongFont), ButtonTextSize);
            // The paint is shared with the line above, which is already drawn by now.
            text.Color = Skia(Theme.Night);
            // Half the height of a capital below the middle centres the label by its capitals.
            var baseline = area.MidY + strong.Metrics.CapHeight / 2;
            canvas.DrawText("Close", area.MidX, baseline, SKTextAlign.Center, strong, text);
        }

        // The image only borrows the bitmap's pixels. They are uploaded before the bitmap is
        // disposed on return, and the image must not be unloaded by itself.
        var image = new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Width,
            Height = Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        return Raylib.LoadTextureFromImage(image);
    }

    private static SKColor Skia(Rgba colour)
    {
        var (red, green, blue, alpha) = colour.ToBytes();
        return new SKColor(red, green, blue, alpha);
    }

    /// <summary>
    /// A font file that cannot be loaded gives the default typeface, so the notice still appears.
    /// </summary>
    private static SKTypeface Typeface(string file) =>
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "content", file)) ?? SKTypeface.Default;
}
