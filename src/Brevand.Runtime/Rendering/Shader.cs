namespace Brevand.Runtime.Rendering;

/// <summary>Names the program that colours a surface. The display holds one source file for each name.</summary>
public sealed record Shader(string Name)
{
    /// <summary>Texture times colour times vertex colour, lit, shadowed and hazed.</summary>
    public static Shader Lit { get; } = new("Lit") { Coarse = new("LitFar") };

    /// <summary>Texture times colour times vertex colour, as it is.</summary>
    public static Shader Unlit { get; } = new("Unlit");

    /// <summary>"_FirstColor" where the red of "_MaskTexture" is 0 and "_SecondColor" where it is 1; unlit.</summary>
    public static Shader TwoColorMask { get; } = new("TwoColorMask");

    /// <summary>A cheaper shader that takes the same values, used while a renderer draws its coarse mesh.</summary>
    public Shader? Coarse { get; init; }
}
