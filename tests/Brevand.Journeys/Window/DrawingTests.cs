/*
 * Draws with the real renderer into a hidden window and checks pictures, counters and match
 * digests. Some tests build a bare Engine or play through MatchRun; the others drive a GameDriver
 * and hand it the window's display by setting Stage.Display. After that, window.Show or a capture
 * yields a frame whose draw calls and resources can be read. The window is opened first in each
 * test and so disposed of last, after the engine that draws to it.
 */
using Brevand.Content.Stadium;
using Brevand.Desktop;
using Brevand.Lab.Driving;
using Brevand.Lab.Matches;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Cameras;
using Brevand.MatchEngine.Graphics.EventRenderer;
using Brevand.Runtime.Rendering;
using SkiaSharp;

namespace Brevand.Journeys.Window;

/// <summary>The real renderer, in a hidden window.</summary>
public sealed class DrawingTests
{
    [DisplayFact]
    public void A_picture_faces_the_same_way_on_the_screen_and_in_a_texture_at_every_quality()
    {
        using var window = GameWindow.OpenHidden();
        using var engine = new Engine(new EngineSetup { DataFolder = Path.Combine(Path.GetTempPath(), "brevand-drawing") });
        engine.Stage.Display = window.Display;
        // Just one quarter is green, so a picture that is upside down, mirrored or turned puts the
        // green somewhere else.
        var greenTopLeft = Texture.FromPixels(16, 16, uv => uv is { X: < 0.5f, Y: < 0.5f } ? new Rgba(0, 1, 0) : Rgba.Black);
        var print = new Material(Shader.Unlit) { MainTexture = greenTopLeft };
        new SceneObject("Poster").Add(new MeshRenderer { Mesh = Mesh.Quad, Material = print });
        var camera = new SceneObject("Camera").Add(new Camera());
        camera.Transform.Position = -Vector3.UnitZ;

        for (var quality = 0; quality < QualityLevel.All.Count; quality++)
        {
            RenderSettings.Current.Quality = quality;
            var texture = new RenderTexture(64, 36);
            camera.Render(texture);
            AssertGreenTopLeft(texture.ToBitmap());
            AssertGreenTopLeft(window.Display.CaptureScreen());

            // A still of the whole screen stands in for the frame in which it was taken.
            camera.Render(new RenderTexture(Screen.Width, Screen.Height));
            AssertGreenTopLeft(window.Display.CaptureScreen());
            // A single call shows that the poster was not drawn a second time for the screen.
            Assert.Equal(1, window.Display.DrawCalls);
        }

        static void AssertGreenTopLeft(SKBitmap picture)
        {
            using (picture)
            {
                Assert.True(picture.Mean(0.35f, 0.2f, 0.45f, 0.4f).IsGreen());
                // Means cannot be negative, so the sum is zero only if both the top right and the
                // bottom left are pure black.
                Assert.Equal(Vector3.Zero, picture.Mean(0.55f, 0.2f, 0.65f, 0.4f) + picture.Mean(0.35f, 0.6f, 0.45f, 0.8f));
            }
        }
    }

    [DisplayFact]
    public void Drawing_and_the_quality_level_never_change_the_course_of_play()
    {
        using var window = GameWindow.OpenHidden();
        // The match without a viewer is the yardstick. The seed and plan stay the same below, so a
        // different digest can come only from the drawing or the quality.
        var unseen = Digest(viewer: null);
        for (var quality = 0; quality < QualityLevel.All.Count; quality++)
            Assert.Equal(unseen, Digest(new Viewer(window, quality, EveryNthFrame: 600)));

        static string Digest(Viewer? viewer)
        {
            var result = MatchRun.Play(seed: 5, new MatchPlan(), viewer: viewer);
            // Checked before the digest is used, so that two matches that broke off alike cannot
            // pass as equal.
            Assert.Equal((true, 0), (result.Finished, result.Errors));
            return result.Digest;
        }
    }

    [DisplayFact]
    public void No_frame_takes_too_many_draw_calls_even_when_it_scars_a_well_worn_pitch()
    {
        const int MostDrawCalls = 130;
        using var window = GameWindow.OpenHidden();
        using var game = new GameDriver();
        Screen.Resize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        game.ChooseQuality(1);
        game.StartMatch();
        game.SkipToKickOff();
        // Sixty scars, at x from 0 to 59, wear the pitch before anything is measured.
        for (var x = 0; x < 60; x++)
            Scar(x);
        game.Engine.Stage.Display = window.Display;

        foreach (var camera in (string[])["Stadium", "Broadcast", "StadiumHigh", "Tele", "Corner"])
        {
            CameraSystem.Required.SwitchCamera(camera).Forget();
            game.Run(0.5f);
            window.Show();
            // The first frame may still carry one-off work from the scars or the change of camera,
            // so the count is read after a second one.
            window.Show();
            var usual = window.Display.DrawCalls;

            Scar(42);
            window.Show();
            // At least one call more proves that the new scar was drawn, and two more are the
            // limit. If 129 is usual, only 130 passes; if 130 is usual, nothing does, so the usual
            // count is held below the limit too.
            Assert.InRange(window.Display.DrawCalls, usual + 1, Math.Min(usual + 2, MostDrawCalls));
        }

        static void Scar(float x) => DirtRenderer.Required.SetPosition(0, new Vector3(x, 0, 30), Quaternion.Identity);
    }

    [DisplayFact]
    public void The_graphics_memory_of_a_match_is_freed_when_it_is_over()
    {
        using var window = GameWindow.OpenHidden();
        using var game = new GameDriver();
        Screen.Resize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        game.Engine.Stage.Display = window.Display;

        List<int> held = [];
        for (var match = 0; match < 5; match++)
        {
            game.StartMatch(new MatchPlan());
            game.SkipToKickOff();
            // Garbage from earlier matches would otherwise swell the count taken below.
            GC.Collect();
            window.Show();
            held.Add(window.Display.ResourceCount);
            MatchEngineLoader.Required.UnloadMatch().Forget();
            // The unloading is not awaited, so the menu has to be back before the next match
            // starts.
            game.WaitForMenu();
        }

        // The second match is the yardstick, as the first may load things that stay for good.
        // Counts of 400, 420, 421, 423 and 425 pass, while a last count of 426 fails.
        Assert.True(held[^1] <= held[1] + 5, string.Join(", ", held));
    }

    [DisplayFact]
    public void The_graphics_tools_write_their_pictures_into_the_data_folder()
    {
        using var window = GameWindow.OpenHidden();
        using var game = new GameDriver();
        Screen.Resize(640, 360);
        game.WaitForMenu();
        game.Engine.Stage.Display = window.Display;

        Visit(GraphicsTools.GrassBaker);
        Visit(GraphicsTools.DirtGenerator);
        Visit(GraphicsTools.LightBenchmark);
        // This button is pressed in the light benchmark, the last tool visited, and the step after
        // it gives the game a frame to act on the press.
        game.Press("Save screen");
        game.Step();

        AssertGrass("Arts/screen.png", width: 1280);
        AssertGrass("SCreen.png", width: 1280);
        var dirt = Directory.GetFiles(Path.Combine(game.DataFolder, "Arts/Textures/StaticDirtTextures"));
        // Assert.Single hands back the one file and fails if the generator left none or several.
        AssertGrass(Assert.Single(dirt), width: 1200);

        void Visit(SceneDefinition tool)
        {
            Scene.Load(tool).Forget();
            // Loading is not awaited either, so this half second has to cover both the load and
            // the tool's own work.
            game.Run(0.5f);
        }

        void AssertGrass(string file, int width)
        {
            using var picture = SKBitmap.Decode(Path.Combine(game.DataFolder, file));
            Assert.Equal(width, picture.Width);
            Assert.True(picture.Mean(0.4f, 0.85f, 0.6f, 0.9f).IsGreen(), file);
        }
    }
}
