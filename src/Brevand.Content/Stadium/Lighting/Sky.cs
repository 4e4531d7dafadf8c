using Brevand.Runtime.Rendering;

namespace Brevand.Content.Stadium.Lighting;

/// <summary>The dome over the stadium: a blend from horizon to zenith, with clouds and stars.</summary>
internal static class Sky
{
    private const int Pixels = 256;

    // After everything opaque, so that only the sky that shows is shaded.
    private const int Last = 100;

    private static readonly Shader SkyShader = new("Sky");

    /// <summary>Red is the cloud's thickness.</summary>
    private static readonly Texture Clouds =
        Texture.FromPixels(Pixels, Pixels, uv => new Rgba(Noise.Layered(uv, 5, 5, seed: 3), 0, 0), repeats: true);

    public static Material Of(uint zenith, uint horizon, Rgba cloud, float stars = 0)
    {
        var sky = new Material(SkyShader) { MainTexture = Clouds, TwoSided = true, Order = Last };
        sky.SetColor("_Zenith", Rgba.Hex(zenith));
        sky.SetColor("_Horizon", Rgba.Hex(horizon));
        sky.SetColor("_Cloud", cloud);
        sky.SetFloat("_Stars", stars);
        return sky;
    }
}
