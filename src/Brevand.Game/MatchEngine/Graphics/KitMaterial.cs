using Brevand.Runtime.Rendering;
using Brevand.Utilities;

namespace Brevand.MatchEngine.Graphics;

/// <summary>Turns a kit's mask and two colours into a material.</summary>
public abstract class KitMaterial<T> : SerializedSingletonScriptable<T> where T : KitMaterial<T>
{
    public const string MASK_TEXTURE = "_MaskTexture";
    public const string KIT_FIRST_COLOR = "_FirstColor";
    public const string KIT_SECOND_COLOR = "_SecondColor";

    /// <summary>The base that every result copies.</summary>
    public required Material Material { get; init; }

    /// <summary>A new material, which belongs to the caller.</summary>
    public Material GetMaterial(Texture? maskTexture, Rgba color1, Rgba color2)
    {
        var material = Material.Copy();
        material.SetTexture(MASK_TEXTURE, maskTexture);
        material.SetColor(KIT_FIRST_COLOR, color1);
        material.SetColor(KIT_SECOND_COLOR, color2);
        return material;
    }
}
