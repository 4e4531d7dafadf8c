namespace Brevand.Runtime.Rendering;

/// <summary>How a light spreads.</summary>
public enum LightKind
{
    /// <summary>Shines along its object's forward axis from infinitely far. The first one enabled lights the scene.</summary>
    Directional,

    /// <summary>Shines from where its object stands, fading to nothing at its range. The first four enabled count.</summary>
    Point,
}
