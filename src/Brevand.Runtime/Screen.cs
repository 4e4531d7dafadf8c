namespace Brevand.Runtime;

/// <summary>The surface that the game is shown on, in pixels. The origin is at the bottom left and y points up.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const int DefaultFrameCap = 60;

    static Screen() =>
        FreshStart.Register(() => (Width, Height, FrameCap, IsHidden) = (DefaultWidth, DefaultHeight, DefaultFrameCap, false));

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    /// <summary>The most frames a second that a window should draw.</summary>
    public static int FrameCap { get; set; } = DefaultFrameCap;

    /// <summary>Set by the host while its window is minimised.</summary>
    public static bool IsHidden { get; set; }

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>Called by the host when its window changes.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
