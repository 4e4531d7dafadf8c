/*
 * Connects two dropdowns to the scene's lights and the render quality, and saves a picture on
 * request. OnStart hooks up the handlers before it fills the lists, then calls both once so that
 * the scene matches entry 0. After that, each selection reaches Set or SetQ as the entry's index,
 * while OnUpdate only watches the capture flag.
 */
using Brevand.Runtime.Rendering;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.MatchEngine.Graphics;

/// <summary>A development panel that switches light set-ups and quality levels, to see what each costs.</summary>
public sealed class Benchmark : Component
{
    private const int CaptureScale = 2;

    private static readonly string[] options =
        ["No point lights", "Point lights yes", "All ligts on but only dir shadows", "All lights & shadows on"];

    private static readonly string[] qualityOptions =
    [
        "No shadows, no aniso, 0.5 scale", "Yes aniso, 0.5 scale",
        "Directional shadows yes, aniso, 0.5", "Point shadows yes, aniso, 0.5",
    ];

    public required Dropdown benchmarkDropdown { get; init; }

    public required Dropdown qualityDropdown { get; init; }

    public required Light[] pointLights { get; init; }

    public required Light directionalLight { get; init; }

    /// <summary>Set it to have the next frame written into the data folder.</summary>
    public bool saveScreen { get; set; }

    public void SetQ(int value) => RenderSettings.Current.Quality = value;

    public void Set(int value)
    {
        if (value < 0 || value >= options.Length)
            return;

        directionalLight.Enabled = true;
        // Entry 1 alone drops the directional shadows; 0, 2 and 3 keep them soft.
        directionalLight.Shadows = value == 1 ? LightShadows.None : LightShadows.Soft;
        foreach (var light in pointLights)
        {
            light.Enabled = value > 0;
            // Only entry 3 gives the point lights shadows. Entry 0 has just switched them off, so
            // their shadow mode stays as it was.
            if (value > 0)
                light.Shadows = value == 3 ? LightShadows.Soft : LightShadows.None;
        }
    }

    protected override void OnStart()
    {
        (benchmarkDropdown.Changed, qualityDropdown.Changed) = (Set, SetQ);
        (benchmarkDropdown.Options, qualityDropdown.Options) = (options, qualityOptions);
        (benchmarkDropdown.Value, qualityDropdown.Value) = (0, 0);

        // A list that already stands on its first entry reports no change.
        Set(0);
        SetQ(0);
    }

    protected override void OnUpdate()
    {
        if (!saveScreen)
            return;

        // Cleared before the capture, so one request gives one picture and not one per frame.
        saveScreen = false;
        ScreenCapture.Save(Path.Combine(Engine.Current.Setup.DataFolder, "SCreen.png"), CaptureScale);
    }
}
