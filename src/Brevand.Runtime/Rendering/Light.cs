namespace Brevand.Runtime.Rendering;

/// <summary>Lights what the cameras that see its layer draw.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; init; }

    public Rgba Color { get; set; } = Rgba.White;

    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 10;

    public LightShadows Shadows { get; set; } = LightShadows.Soft;

    /// <summary>How much of this light a shadow takes away, from 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 1;

    protected override void OnEnable() => Stage.Current.Lights.Add(this);

    protected override void OnDisable() => Stage.Current.Lights.Remove(this);
}
