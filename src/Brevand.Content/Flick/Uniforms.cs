/*
 * Registers a recipe for each country's uniform and for each wall number under the path that
 * Uniform gives for it. A uniform is a pattern mask with two colours, looked up in Designs; a
 * number is a small drawn texture. Register hands over functions, so nothing is drawn while it
 * runs.
 */
using Brevand.Content.Artwork;
using Brevand.Flick;
using Brevand.Flick.Scoring;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Rendering;
using static Brevand.Content.Artwork.KitPattern;

namespace Brevand.Content.Flick;

/// <summary>A plain uniform of our own for each country, and the numbers that the wall wears.</summary>
internal static class Uniforms
{
    /// <summary>
    /// Colours as red, green and blue bytes without alpha: Red, 0xD7263D, is 215, 38 and 61.
    /// </summary>
    private const uint White = 0xF4F6FA, Black = 0x1B1D24, Navy = 0x16275C, Blue = 0x1F5FD6, Sky = 0x6DB9F2, Red = 0xD7263D,
        Wine = 0x7E1530, Orange = 0xF47B20, Yellow = 0xF8CE2B, Green = 0x14994F, Forest = 0x0B5D3B;

    /// <summary>
    /// A country missing here gets no uniform registered. A country entered twice raises no error:
    /// the later entry replaces the earlier one.
    /// </summary>
    private static readonly Dictionary<Country, (KitPattern Pattern, uint First, uint Second)> Designs = new()
    {
        [Country.Brazil] = (Sash, Yellow, Forest),
        [Country.Croatia] = (Hoops, White, Red),
        [Country.Mexico] = (Halves, Forest, White),
        [Country.Cameroon] = (Sleeves, Yellow, Red),
        [Country.Spain] = (Chevron, Red, Yellow),
        [Country.Netherlands] = (Sleeves, Orange, Navy),
        [Country.Chile] = (Quarters, Red, Blue),
        [Country.Australia] = (Hoops, Yellow, Green),
        [Country.Colombia] = (Halves, Yellow, Navy),
        [Country.Greece] = (Stripes, White, Blue),
        [Country.CoteDivoire] = (Chevron, Orange, Green),
        [Country.Japan] = (Sash, White, Red),
        [Country.Uruguay] = (Chevron, Sky, Black),
        [Country.CostaRica] = (Hoops, Red, Navy),
        [Country.England] = (Quarters, White, Red),
        [Country.Italy] = (Sash, Blue, White),
        [Country.Switzerland] = (Sleeves, Red, White),
        [Country.Ecuador] = (Stripes, Yellow, Blue),
        [Country.France] = (Halves, Navy, White),
        [Country.Honduras] = (Hoops, Sky, White),
        [Country.Argentina] = (Sleeves, Sky, White),
        [Country.BosniaAndHerzegovina] = (Sash, Blue, Yellow),
        [Country.Iran] = (Chevron, White, Green),
        [Country.Nigeria] = (Quarters, Green, White),
        [Country.Germany] = (Sleeves, Black, Yellow),
        [Country.Portugal] = (Stripes, Wine, Forest),
        [Country.Ghana] = (Sash, Red, Black),
        [Country.USA] = (Sleeves, White, Blue),
        [Country.Belgium] = (Stripes, Black, Red),
        [Country.Algeria] = (Halves, White, Green),
        [Country.Russia] = (Plain, Wine, White),
        [Country.Korea] = (Plain, White, Navy),
    };

    public static void Register(AssetLibrary library)
    {
        // Each pass has its own variables, so a function run later still sees the pattern and
        // colours of its own country.
        foreach (var (country, (pattern, first, second)) in Designs)
            library.Add(Uniform.PathOf(country), () => new Uniform(KitArt.Mask(pattern), Rgba.Hex(first), Rgba.Hex(second)));

        // Range takes a count and not an end, hence the 1 added to include the highest: from 2 to
        // 5 the count is 4, giving 2, 3, 4 and 5.
        foreach (var number in Enumerable.Range(Wall.LowestNumber, Wall.HighestNumber - Wall.LowestNumber + 1))
            library.Add(Uniform.PathOfNumber(number), () => Number(number));
    }

    /// <summary>
    /// Draws the digits alone, in Navy, and paints nothing behind them.
    /// </summary>
    private static Texture Number(int number) =>
        Sketch.Square(128, canvas => canvas.Write($"{number}", 50, 50, 100, Rgba.Hex(Navy)));
}
