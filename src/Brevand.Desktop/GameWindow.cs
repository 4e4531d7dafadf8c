using Brevand.Content.Artwork;
using Brevand.Desktop.Devices;
using Brevand.Desktop.Drawing;
using Brevand.Desktop.Sound;
using Brevand.Runtime.Input;
using Raylib_cs;

namespace Brevand.Desktop;

/// <summary>The native window. It feeds an engine its input, steps it, and shows what it holds.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Brevand Soccer";

    private const double SecondsBetweenPolls = 0.002;
    private const double SecondsBetweenPollsAtRest = 0.05;

    private readonly DeviceReader devices = new();

    private GameWindow(WindowSize size, ConfigFlags flags)
    {
        RaylibLog.Install();
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(size.Width, size.Height, Title);
        Display = new Display();
    }

    public Display Display { get; }

    public static GameWindow Open(WindowSize size, bool fullscreen)
    {
        var window = new GameWindow(size, ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        SetIcon();
        if (fullscreen)
            Raylib.ToggleBorderlessWindowed();
        return window;
    }

    /// <summary>A window for measuring, which shows each frame as soon as it is drawn.</summary>
    public static GameWindow OpenUncapped(WindowSize size) => new(size, 0);

    /// <summary>A window that is never seen, for capturing pictures of any size.</summary>
    public static GameWindow OpenHidden() => new(WindowSize.Smallest, ConfigFlags.HiddenWindow);

    /// <summary>Runs the game until it quits or the window is closed.</summary>
    public void Play(Engine engine)
    {
        engine.Stage.Display = Display;
        engine.Links.Requested += Browser.Open;
        using var sound = SoundOutput.TryOpen(engine.Sound);
        var nextFrame = 0.0;
        while (ListenUntil(nextFrame, engine.Input.Queue) && !engine.QuitRequested)
        {
            nextFrame = Raylib.GetTime() + (Screen.FrameCap > 0 ? 1.0 / Screen.FrameCap : 0);
            Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            Screen.IsHidden = Raylib.IsWindowMinimized();
            engine.Step(Raylib.GetFrameTime());
            sound?.Follow();
            if (Screen.IsHidden)
                RestWhileMinimised(engine.Input.Queue, sound);
            else
                Show();
        }

        engine.Stage.Display = null;
    }

    /// <summary>Draws the running game as it stands. A failure is reported like any other, and the game goes on.</summary>
    public void Show()
    {
        Raylib.BeginDrawing();
        try
        {
            Display.DrawFrame();
        }
        catch (Exception failure)
        {
            Failures.Report(failure);
        }

        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        devices.Dispose();
        Display.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Waits for the next frame and reads the devices all the while, since the window keeps only a mouse button's
    /// latest state. False once the player has closed the window.
    /// </summary>
    private bool ListenUntil(double time, InputQueue queue)
    {
        while (!Raylib.WindowShouldClose())
        {
            devices.Poll(queue);
            if (devices.WasTapped(KeyboardKey.F11))
                Raylib.ToggleBorderlessWindowed();

            var left = time - Raylib.GetTime();
            if (left <= 0)
                return true;
            Raylib.WaitTime(Math.Min(left, SecondsBetweenPolls));
            Raylib.PollInputEvents();
        }

        return false;
    }

    /// <summary>Left to itself, a minimised window would stop the game untold and leave the crowd singing.</summary>
    private void RestWhileMinimised(InputQueue queue, SoundOutput? sound)
    {
        sound?.Pause();
        while (Raylib.IsWindowMinimized() && !Raylib.WindowShouldClose())
        {
            devices.Poll(queue);
            Raylib.WaitTime(SecondsBetweenPollsAtRest);
            Raylib.PollInputEvents();
        }

        sound?.Resume();
    }

    private static unsafe void SetIcon()
    {
        using var icon = GameIcon.Picture.ToBitmap();
        Raylib.SetWindowIcon(new Image
        {
            Data = (void*)icon.GetPixels(),
            Width = icon.Width,
            Height = icon.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }
}
