using Brevand.Runtime.Assets;
using Brevand.Runtime.Rendering;

namespace Brevand.Flick;

/// <summary>A country's kit: two colours and the mask that lays them out.</summary>
public sealed record Uniform(Texture Mask, Rgba FirstColor, Rgba SecondColor)
{
    public static string PathOf(Country country) => "Uniform/UniformFootball_" + country;

    public static string PathOfNumber(int number) => "Numbers/number" + number;

    /// <summary>Puts a country's uniform on a figure's material. A country without one leaves the material plain.</summary>
    public static void Dress(Material kit, Country country)
    {
        var uniform = AssetLibrary.Current.Load<Uniform>(PathOf(country));
        kit.SetTexture("_MaskTexture", uniform?.Mask);
        kit.SetColor("_FirstColor", uniform?.FirstColor ?? Rgba.White);
        kit.SetColor("_SecondColor", uniform?.SecondColor ?? Rgba.White);
    }

    public static void Number(Material kit, int number) =>
        kit.SetTexture("_PlayerNumberRenderTexture", AssetLibrary.Current.Load<Texture>(PathOfNumber(number)));
}
