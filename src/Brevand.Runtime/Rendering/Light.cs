namespace Brevand.Runtime.Rendering;

/// <summary>How a light spreads.</summary>
public enum LightKind
{
    /// <summary>Shines along its object's forward axis from infinitely far. The first one enabled lights the scene.</summary>
    Directional,

    /// <summary>Shines from where its object stands, fading to nothing at its range. The first four enabled count.</summary>
    Point,
}

/// <summary>Whether a light casts shadows.</summary>
public enum LightShadows
{
    None,
    Soft,
}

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
