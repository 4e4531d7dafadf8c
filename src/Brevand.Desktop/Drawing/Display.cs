/*
 * Runs a frame in DrawFrame: SortCameras renders the cameras that have textures and lists the
 * rest, which Paint then draws to the destination before the widgets go on top. Render is also
 * open to the game, and a main-camera picture that it made this frame is remembered in still and
 * copied to the screen instead of being painted again. CaptureScreen sends the same DrawFrame into
 * a buffer of its own. Both painters share one GpuStore, which holds the GPU resources and the
 * running count of draw calls.
 */
using System.Runtime.InteropServices;
using Brevand.Runtime.Rendering;
using Brevand.Runtime.Widgets;
using Raylib_cs;
using SkiaSharp;

namespace Brevand.Desktop.Drawing;

/// <summary>Draws the running game: cameras with textures, then cameras on the screen, then the interface.</summary>
public sealed class Display : IDisplay, IDisposable
{
    private const uint Window = 0;
    private const int MostSampleBuffers = 4;

    private readonly GpuStore store = new();
    private readonly ScenePainter scene;
    private readonly WidgetPainter widgets;
    private readonly List<Camera> cameras = [];
    private readonly Dictionary<(int Width, int Height, int Samples), Framebuffer> sampleBuffers = [];
    /// <summary>
    /// The last picture rendered from the main camera; DrawFrame uses it up, whether or not it
    /// fits.
    /// </summary>
    private (Camera Camera, RenderTexture Picture)? still;

    internal Display() => (scene, widgets) = (new ScenePainter(store), new WidgetPainter(store));

    /// <summary>How many draw calls the last frame took, with those of any picture that the game asked for during it.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many meshes and textures the GPU holds.</summary>
    public int ResourceCount => store.ResourceCount;

    public void Render(Camera camera, RenderTexture target)
    {
        Paint([camera], store.Targets[target].Id, target.Width, target.Height, topRowFirst: true);
        Rlgl.DisableFramebuffer();
        // SortCameras reads this stamp to space out pictures, and TakeFreshStill to tell whether
        // one is from this frame.
        target.DrawnInFrame = Clock.Frame;
        if (camera == Camera.Main)
            still = (camera, target);
    }

    public void ReadPixels(RenderTexture texture, SKBitmap destination) => store.Targets[texture].Read(destination);

    public void Release(RenderTexture texture)
    {
        store.Targets.Release(texture);
        // A remembered picture that has been released must not be looked up in the store by the
        // next DrawFrame.
        if (still?.Picture == texture)
            still = null;
    }

    public SKBitmap CaptureScreen(int scale = 1)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        using var buffer = Framebuffer.WithPicture(width * scale, height * scale);
        // Cameras and widgets take their size from Screen, so it is enlarged for the drawing and
        // put back after. At a scale of 2 a still of the normal size no longer matches, and the
        // scene is painted in full.
        Screen.Resize(buffer.Width, buffer.Height);
        DrawFrame(buffer.Id);
        Screen.Resize(width, height);

        using var bottomUp = new SKBitmap(buffer.Width, buffer.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        buffer.Read(bottomUp);
        var picture = Texture.NewBitmap(buffer.Width, buffer.Height);
        using var canvas = new SKCanvas(picture);
        // OpenGL returns the bottom row first. Scaling by -1 about the middle maps y to height -
        // y, so with 100 rows an edge at 10 lands at 90.
        canvas.Scale(1, -1, 0, buffer.Height / 2f);
        canvas.DrawBitmap(bottomUp, 0, 0, SKSamplingOptions.Default);
        return picture;
    }

    public void Dispose()
    {
        FreeSampleBuffers();
        scene.Dispose();
        widgets.Dispose();
        store.Dispose();
    }

    internal void DrawFrame(uint destination = Window)
    {
        // This comes first because it fills the list that both the still check and Paint read.
        SortCameras();
        if (TakeFreshStill() is { } picture)
            store.Targets[picture].FlipInto(destination);
        else
            Paint(CollectionsMarshal.AsSpan(cameras), destination, Screen.Width, Screen.Height, topRowFirst: false);

        Rlgl.EnableFramebuffer(destination);
        Rlgl.Viewport(0, 0, Screen.Width, Screen.Height);
        widgets.Paint(WidgetSystem.Current.Paint());
        (DrawCalls, store.DrawCalls) = (store.DrawCalls, 0);
        store.EndFrame();
    }

    /// <summary>A picture of the screen that the game took this frame, as for a dissolve, need not be drawn twice.</summary>
    private RenderTexture? TakeFreshStill()
    {
        var (camera, picture) = still.GetValueOrDefault();
        still = null;
        // The still can stand in only for a lone camera, as others would have drawn over it. With
        // no still the camera is null, the comparison fails and the null picture is not touched.
        var isFresh = cameras is [var only] && only == camera && picture.DrawnInFrame == Clock.Frame;
        return isFresh && (picture.Width, picture.Height) == (Screen.Width, Screen.Height) ? picture : null;
    }

    /// <summary>Draws the cameras that have a texture, and lists the others in order of depth.</summary>
    private void SortCameras()
    {
        cameras.Clear();
        foreach (var camera in Stage.Current.Cameras)
        {
            if (camera.Target is { } target)
            {
                // With 3 frames per picture, a texture drawn in frame 10 is next drawn in frame
                // 13.
                if (Clock.Frame - target.DrawnInFrame >= camera.FramesPerPicture)
                    Render(camera, target);
                continue;
            }

            var place = cameras.Count;
            // Walks back past deeper cameras only, so equal depths keep the stage's order. Adding
            // depth 1 to 0, 2 stops at place 1 and gives 0, 1, 2.
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;
            cameras.Insert(place, camera);
        }
    }

    private void Paint(ReadOnlySpan<Camera> views, uint destination, int width, int height, bool topRowFirst)
    {
        var samples = RenderSettings.Current.Level.Samples;
        // The first camera decides for all the views, since they share one buffer and one resolve.
        var multisampled = samples > 1 && views is [{ AntiAliased: true }, ..] ? SampleBuffer(width, height, samples) : null;
        // With no camera, or a first one that clears only depth, old colours would otherwise show
        // through.
        if (views.IsEmpty || views[0].ClearMode == ClearMode.DepthOnly)
        {
            Rlgl.EnableFramebuffer(multisampled?.Id ?? destination);
            Raylib.ClearBackground(Color.Black);
        }

        foreach (var camera in views)
            scene.Paint(camera, multisampled?.Id ?? destination, width, height, topRowFirst);
        multisampled?.ResolveInto(destination);
    }

    /// <summary>
    /// The dictionary keeps ownership of the buffer it returns, so callers must not dispose of it.
    /// </summary>
    private Framebuffer SampleBuffer(int width, int height, int samples)
    {
        if (sampleBuffers.TryGetValue((width, height, samples), out var buffer))
            return buffer;

        // A window being resized asks for a new size every frame.
        if (sampleBuffers.Count == MostSampleBuffers)
            FreeSampleBuffers();
        return sampleBuffers[(width, height, samples)] = Framebuffer.Multisampled(width, height, samples);
    }

    private void FreeSampleBuffers()
    {
        foreach (var buffer in sampleBuffers.Values)
            buffer.Dispose();
        sampleBuffers.Clear();
    }
}
