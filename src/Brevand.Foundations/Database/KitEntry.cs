using Brevand.Runtime.Rendering;

namespace Brevand.Database;

/// <summary>A strip for the ten outfield players and one for the goalkeeper: each a pattern and its two colours.</summary>
public sealed class KitEntry
{
    /// <summary>A finished flat picture of the shirt.</summary>
    public Texture? PreviewTexture { get; init; }

    /// <summary>The pattern: its red channel is the share of <see cref="Color2"/>.</summary>
    public Texture? KitMaterial { get; init; }

    public Rgba Color1 { get; init; }
    public Rgba Color2 { get; init; }

    /// <summary>The colour of the name and number on the back.</summary>
    public Rgba TextColor { get; init; }

    public Texture? GKKitMaterial { get; init; }
    public Rgba GKColor1 { get; init; }
    public Rgba GKColor2 { get; init; }
    public Rgba GKTextColor { get; init; }
}
