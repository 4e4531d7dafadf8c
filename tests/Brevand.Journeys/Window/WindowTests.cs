/*
 * Starts the built program through RealGame and judges it from outside, by mean colours of screen
 * regions, its log, its exit code and its printed text. The tests that play wait for a known
 * picture, send a click or a key, wait for the picture that must follow and finish with
 * AssertNothingFailed. Tiles are clicked where PlaceOfHubTile finds them in a second game run
 * inside the test process. The tests of start-up errors use RunWithoutDisplay, so they need no
 * virtual screen.
 */
using Brevand.Content.Scenes;
using Brevand.Content.Stadium;
using Brevand.Desktop;
using Brevand.Lab.Driving;
using SkiaSharp;

namespace Brevand.Journeys.Window;

public sealed class WindowTests
{
    [RealGameFact]
    public void A_click_opens_a_scene_that_is_drawn_the_right_way_round_and_a_key_leaves_it()
    {
        var tile = PlaceOfHubTile(GraphicsTools.LightBenchmark.Name);
        using var game = new RealGame("--dev");
        game.WaitToSee(IsTheHub, "the development hub");
        Assert.NotEmpty(game.Desktop.Xdotool("search", "--name", GameWindow.Title));

        game.Click(tile);
        // Mean takes left, top, right and bottom as fractions of the picture, so this is the
        // middle of its lowest 15 percent.
        game.WaitToSee(picture => picture.Mean(0.3f, 0.85f, 0.7f, 1).IsGreen(), "grass at the bottom");
        using (var stadium = game.Desktop.Look())
        {
            // From the tunnel's side the home end, in red, is on the left and the visitors, in blue, are on the right.
            var (left, right) = (stadium.Mean(0, 0.37f, 0.3f, 0.41f), stadium.Mean(0.7f, 0.37f, 1, 0.41f));
            // X is red and Z is blue. Comparing the two differences cancels light that both ends
            // share: 20 on the left against -30 on the right passes, while a mirrored picture
            // swaps them and fails.
            Assert.True(left.X - left.Z > right.X - right.Z + 5, $"left {left}, right {right}");
            // Grass at the top would mean that the picture is upside down.
            Assert.False(stadium.Mean(0.4f, 0, 0.6f, 0.1f).IsGreen());
        }

        game.Tap("F10");
        game.WaitToSee(IsTheHub, "the hub again");
        game.AssertNothingFailed();
    }

    [RealGameFact]
    public void The_picture_follows_the_window_when_F11_makes_it_fill_the_screen()
    {
        using var game = new RealGame("--dev", "--size", "640x360");
        game.WaitToSee(picture => picture.Mean(0.3f, 0.3f, 0.7f, 0.7f).Z > 20, "the small window");
        game.Desktop.Xdotool("mousemove", "640", "360");

        game.Tap("F11");

        // The check measures fractions of the whole screen, so the green button must now be at the
        // screen's own bottom right.
        game.WaitToSee(IsTheHub, "the hub over the whole screen");
        game.AssertNothingFailed();
    }

    [RealGameFact]
    public void Without_a_sound_device_the_game_plays_on_in_silence()
    {
        // The sound library then finds neither a sound server nor a card.
        var tile = PlaceOfHubTile(GraphicsTools.LightBenchmark.Name);
        using var game = new RealGame(new Dictionary<string, string?>
        {
            ["ALSA_CONFIG_PATH"] = "/dev/null",
            ["PULSE_SERVER"] = "unix:/nonexistent/pulse",
            ["JACK_NO_START_SERVER"] = "1",
        }, "--dev");
        // Waiting for this line proves that sound really failed to start; otherwise the test could
        // pass on a working device.
        game.WaitForLog("AUDIO: Failed to initialize");
        game.WaitToSee(IsTheHub, "the development hub");

        game.Click(tile);

        game.WaitToSee(picture => picture.Mean(0.3f, 0.85f, 0.7f, 1).IsGreen(), "grass at the bottom");
        game.AssertNothingFailed();
    }

    [RealGameFact]
    public void Without_a_display_the_game_says_so_in_one_line_and_fails()
    {
        var dataFolder = Path.Combine(Path.GetTempPath(), "brevand-no-display");
        var (exitCode, output, errors) = RealGame.RunWithoutDisplay("--data-dir", dataFolder);

        // Exit code 2 sets a missing display apart from a bad option, which gives 1, and the empty
        // output means that the message went to the error stream.
        Assert.Equal((2, ""), (exitCode, output));
        Assert.Contains("needs a display", Assert.Single(errors.Trim().Split('\n')));
    }

    /// <summary>
    /// The values are missing, empty, malformed or out of range: 99999999999 is a whole number, but
    /// more than 32 bits hold.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate is not an option", "--frobnicate")]
    [InlineData("--size takes a width and a height in pixels, like 1280x720", "--size", "wide")]
    [InlineData("--size takes a width and a height in pixels, like 1280x720", "--size", "0x0")]
    [InlineData("--size takes a width and a height in pixels, like 1280x720", "--size", "12")]
    [InlineData("--size takes a width and a height in pixels, like 1280x720", "--size")]
    [InlineData("--seed takes a whole number", "--seed", "notanumber")]
    [InlineData("--seed takes a whole number", "--seed", "99999999999")]
    [InlineData("--seed takes a whole number", "--seed")]
    [InlineData("--data-dir takes the path of a folder", "--data-dir", "")]
    [InlineData("--data-dir takes the path of a folder", "--data-dir")]
    [InlineData("--fullscreen is a switch", "--fullscreen", "maybe")]
    [InlineData("--touch is a switch", "--dev", "--touch", "x")]
    [InlineData("--verbose is a switch", "--verbose", "loud")]
    public void A_bad_option_is_named_with_what_it_takes_in_one_line_then_the_usage(string line, params string[] options)
    {
        // With no display, a bad option that slipped through would end in code 2 instead of 1.
        var (exitCode, output, errors) = RealGame.RunWithoutDisplay(options);

        Assert.Equal(1, exitCode);
        Assert.StartsWith(line, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Contains("Usage:", output);
    }

    /// <summary>Navy, with the green main button at the bottom right.</summary>
    private static bool IsTheHub(SKBitmap picture) =>
        picture.Mean(0.84f, 0.88f, 0.93f, 0.93f).IsGreen() && !picture.Mean(0.45f, 0.88f, 0.55f, 0.93f).IsGreen();

    /// <summary>
    /// Works only while the twin lays out its hub as the real program does, since the result is
    /// passed straight to Click.
    /// </summary>
    private static Vector2 PlaceOfHubTile(string name)
    {
        using var twin = new GameDriver(adjust: setup => setup with { Development = true });
        twin.RunUntil(() => Scene.Name == DevelopmentHub.Definition.Name);
        return twin.WaitForButton(name).Widget.ScreenArea.Centre;
    }
}
