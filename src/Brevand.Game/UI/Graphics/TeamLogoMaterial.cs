/*
 * Builds crest materials by copying a base material, then writing the picture and two colours into
 * the copy's shader properties. The logo overloads unpack an entry and end in the texture
 * overload, which takes its copy from GetTexture and tints it through Colored. The scoreboard bar
 * starts from a separately loaded material and gets a generated texture instead of a crest.
 */
using Brevand.Database;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Rendering;
using Brevand.Utilities;

namespace Brevand.UI.Graphics;

/// <summary>Makes the materials that show a club's crest and colours in the interface. Each is a new copy.</summary>
public sealed class TeamLogoMaterial : SerializedSingletonScriptable<TeamLogoMaterial>
{
    public const string MASK_TEXTURE = "_MaskTexture";
    public const string MASK_COLOR_1 = "_FirstColor";
    public const string MASK_COLOR_2 = "_SecondColor";

    private const int BarRows = 64;
    private const float FirstColorShare = 0.5f;

    public required AssetReference<Material> ScoreboardMaterial { private get; init; }

    public required Material mainMaterial { private get; init; }

    public Material GetColoredMaterial(LogoEntry logo) =>
        GetColoredMaterial(logo.TeamLogoMaterial, logo.TeamLogoColor1, logo.TeamLogoColor2);

    public Material GetColoredMaterial(Texture? texture, Rgba color1, Rgba color2) =>
        Colored(GetTexture(texture), color1, color2);

    /// <summary>
    /// Unlike the texture overload, this one also applies the entry's colours.
    /// </summary>
    public Material GetTexture(LogoEntry logo) => GetColoredMaterial(logo);

    /// <summary>The picture with the base material's own colours.</summary>
    public Material GetTexture(Texture? texture)
    {
        // Writing to the shared base directly would change it for every later copy.
        var material = mainMaterial.Copy();
        material.MainTexture = texture;
        material.SetTexture(MASK_TEXTURE, texture);
        return material;
    }

    /// <summary>The two-colour bar beside a team's name on the scoreboard.</summary>
    public Task<Material> GetScoreboardMaterial(Rgba color1, Rgba color2)
    {
        var bar = Colored(ScoreboardMaterial.Load().Copy(), color1, color2);
        // With the share at 0.5, rows whose uv.Y is below 0.5 take the first colour and the rest
        // the second.
        bar.MainTexture = Texture.FromPixels(1, BarRows, uv => uv.Y < FirstColorShare ? color1 : color2);
        return Task.FromResult(bar);
    }

    /// <summary>
    /// Changes the given material in place and returns it, so callers pass a copy.
    /// </summary>
    private static Material Colored(Material material, Rgba color1, Rgba color2)
    {
        material.SetColor(MASK_COLOR_1, color1);
        material.SetColor(MASK_COLOR_2, color2);
        return material;
    }
}
