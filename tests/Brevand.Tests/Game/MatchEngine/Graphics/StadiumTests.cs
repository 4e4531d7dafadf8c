/*
 * Checks the look of the stadium without playing a match: floodlights and fog, the crowd, the roof
 * that gives way to the camera, marks on the pitch and the benchmark's light set-ups. Objects are
 * spawned alone or built by StadiumScenery, moved on with Step or Run, and then read directly.
 * Light and fog go through the shared RenderSettings.Current, so values to compare with are taken
 * before anything is changed.
 */
using Brevand.Content.Stadium;
using Brevand.Data;
using Brevand.MatchEngine.Graphics;
using Brevand.MatchEngine.Graphics.EventRenderer;
using Brevand.Runtime.Rendering;

namespace Brevand.Tests.Game.MatchEngine.Graphics;

public sealed class StadiumTests : EngineTest
{
    [Fact]
    public async Task The_floodlights_are_on_at_night_only_and_a_refresh_follows_the_quality_level()
    {
        var lights = StadiumScenery.Build().TimeOfDay;
        var settings = RenderSettings.Current;
        Assert.All(lights.SpotLight, lamp => Assert.True(lamp.Intensity > 0));
        // Taken while it is still night and before the quality is lowered, as the later values are
        // compared with these.
        var (nightFog, blobWithShadowMap) = (settings.FogColor, settings.Globals.GetFloat(BlobShadow.PowerProperty));

        await lights.LoadTemplate(DayTimes.Morning);
        settings.Quality = 0;
        // The quality changed after the template was loaded, so this refresh is what brings the
        // blob shadows to the new level.
        lights.RefreshTemplate();

        Assert.All(lights.SpotLight, lamp => Assert.Equal(0, lamp.Intensity));
        Assert.True(settings.FogColor.Luminance > nightFog.Luminance);
        Assert.True(settings.Globals.GetFloat(BlobShadow.PowerProperty) > blobWithShadowMap);
    }

    [Fact]
    public void Only_the_scorers_supporters_leap_and_they_sit_down_again()
    {
        var crowd = Spawn(new Crowd());

        crowd.Cheer(awayEnd: true);
        Run(1);
        // One component for each end: the away supporters are Y, and X must stay at 0.
        Assert.Equal(Vector2.UnitY, crowd.Excitement);

        Run(15);
        Assert.Equal(Vector2.Zero, crowd.Excitement);
    }

    [Fact]
    public void The_near_roof_steps_aside_only_for_a_high_camera_behind_it()
    {
        StadiumScenery.Build();
        var camera = Spawn(new Camera());
        var roof = Scene.Find<Cutaway>()!.Part;

        // High up and behind the near side, which is the only one of the three positions that
        // hides the roof.
        camera.Transform.Position = new Vector3(42, 35, -20);
        Step();
        Assert.False(roof.IsActive);

        // Still behind the stand but only 6 high, so the roof must come back.
        camera.Transform.Position = new Vector3(42, 6, -14);
        Step();
        Assert.True(roof.IsActive);

        camera.Transform.Position = PitchDimensions.Centre;
        Step();
        Assert.True(roof.IsActive);
    }

    [Fact]
    public void One_mark_more_than_the_pool_holds_moves_the_oldest()
    {
        var holder = new SceneObject("Marks").Transform;
        var dirt = Spawn(new DirtRenderer
        {
            Templates = [new ObjectTemplate("Mark", _ => { })],
            poolSize = 2,
            holder = holder,
            camera = Spawn(new Camera { Target = new RenderTexture(8, 8) }),
        });
        Step();

        for (var x = 1; x <= 3; x++)
            dirt.SetPosition(0, Vector3.UnitX * x, Quaternion.Identity);

        // The pool holds two marks, so the third takes over the slot of the first: 1, 2 becomes 3,
        // 2.
        Assert.Equal([3, 2], holder.Children.Select(mark => mark.Position.X));
        // There is one template, so index 1 is out of range and must throw rather than be ignored.
        Assert.Throws<IndexOutOfRangeException>(() => dirt.SetPosition(1, Vector3.Zero, Quaternion.Identity));
    }

    /// <summary>
    /// Set-up 0 turns the lamp off, 1 lights it with no shadows at all, 2 gives shadows to the sun
    /// alone, and 3 and 4 to both.
    /// </summary>
    [Theory]
    [InlineData(0, false, LightShadows.Soft, LightShadows.Soft)]
    [InlineData(1, true, LightShadows.None, LightShadows.None)]
    [InlineData(2, true, LightShadows.None, LightShadows.Soft)]
    [InlineData(3, true, LightShadows.Soft, LightShadows.Soft)]
    [InlineData(4, true, LightShadows.Soft, LightShadows.Soft)]
    public void The_benchmark_switches_the_lights(int setUp, bool lampOn, LightShadows lampShadows, LightShadows sunShadows)
    {
        var (lamp, sun) = (Spawn(new Light { Kind = LightKind.Point }), Spawn(new Light()));

        // The dropdowns are left null, so Set has to work on the lights without touching them.
        new Benchmark { benchmarkDropdown = null!, qualityDropdown = null!, pointLights = [lamp], directionalLight = sun }
            .Set(setUp);

        Assert.Equal((lampOn, lampShadows, sunShadows), (lamp.Enabled, lamp.Shadows, sun.Shadows));
    }
}
