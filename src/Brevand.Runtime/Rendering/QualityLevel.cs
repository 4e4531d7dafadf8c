namespace Brevand.Runtime.Rendering;

/// <summary>What the display spends on a picture.</summary>
/// <param name="ShadowMapSize">Its side in texels; at 0 there are blob shadows only.</param>
/// <param name="Samples">For each pixel; above 1, edges are anti-aliased.</param>
/// <param name="CoarseBelow">A coarse mesh is drawn when the renderer fills less than this share of the picture's height.</param>
public sealed record QualityLevel(string Name, int ShadowMapSize, int Samples, float CoarseBelow)
{
    public static IReadOnlyList<QualityLevel> All { get; } =
    [
        new("Low", ShadowMapSize: 0, Samples: 1, CoarseBelow: 0.4f),
        new("Medium", ShadowMapSize: 1536, Samples: 4, CoarseBelow: 0.22f),
        new("High", ShadowMapSize: 3072, Samples: 4, CoarseBelow: 0.08f),
    ];
}
