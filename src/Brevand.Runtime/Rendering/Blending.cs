namespace Brevand.Runtime.Rendering;

/// <summary>How a surface's colour meets what is already drawn behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Covers by its alpha. Drawn after everything opaque, from far to near.</summary>
    Alpha,

    /// <summary>Adds its light, for glows and sparks.</summary>
    Additive,
}
