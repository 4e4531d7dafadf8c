namespace Brevand.Runtime.Rendering;

/// <summary>The air and light of the scene, the quality level, and the values that every shader can read.</summary>
public sealed class RenderSettings
{
    public static RenderSettings Current => Stage.Current.Settings;

    /// <summary>A shader input that its material does not set is looked for here.</summary>
    public ShaderValues Globals { get; } = new();

    /// <summary>An index into <see cref="QualityLevel.All"/>; others are taken as the nearest.</summary>
    public int Quality
    {
        get;
        set => field = Math.Clamp(value, 0, QualityLevel.All.Count - 1);
    } = 1;

    public QualityLevel Level => QualityLevel.All[Quality];

    /// <summary>The light that comes from the whole sky.</summary>
    public Rgba AmbientColor { get; set; } = new(0.6f, 0.63f, 0.7f, 1);

    /// <summary>The colour of the ground, which tints the light that it throws back up.</summary>
    public Rgba GroundColor { get; set; } = new(0.42f, 0.55f, 0.33f, 1);

    public Rgba FogColor { get; set; } = new(0.7f, 0.78f, 0.88f, 1);

    /// <summary>The distances at which the haze begins and at which it hides everything.</summary>
    public float FogStart { get; set; } = 500;

    public float FogEnd { get; set; } = 5000;

    /// <summary>Drawn on a dome over every camera that clears to the sky.</summary>
    public Material? Sky { get; set; }
}
