using Brevand.Runtime.Rendering;

namespace Brevand.Database;

/// <summary>A club's crest.</summary>
public sealed class LogoEntry
{
    /// <summary>The picture that the logo material draws.</summary>
    public Texture? TeamLogoMaterial { get; init; }

    /// <summary>The finished crest, as menus and panels show it.</summary>
    public Texture? TeamLogosprite { get; init; }

    public Rgba TeamLogoColor1 { get; init; }
    public Rgba TeamLogoColor2 { get; init; }
}
