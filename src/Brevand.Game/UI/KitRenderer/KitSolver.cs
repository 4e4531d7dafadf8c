/*
 * Fetches one material for the mask and its two colours and gives that same instance to each
 * picture in the list, so a later change to the material shows on them all together.
 */
using Brevand.Database;
using Brevand.Runtime.Rendering;
using Brevand.Runtime.Widgets;
using Brevand.UI.Graphics;

namespace Brevand.UI.KitRenderer;

/// <summary>Shows one kit on a set of pictures.</summary>
public sealed class KitSolver : Component
{
    public required Picture[] kitImages { get; init; }

    public void SetKit(KitEntry kit) => SetKit(kit.PreviewTexture, kit.Color1, kit.Color2);

    public void SetKit(Texture? maskTexture, Rgba color1, Rgba color2)
    {
        var material = UILargeKitMaterial.Current.GetMaterial(maskTexture, color1, color2);
        material.MainTexture = maskTexture;
        foreach (var image in kitImages)
            image.Material = material;
    }
}
