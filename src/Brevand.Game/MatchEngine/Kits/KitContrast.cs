using Brevand.Database;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Rendering;
using Brevand.Utilities;

namespace Brevand.MatchEngine.Kits;

/// <summary>
/// Whether two kits are told apart at a glance from the match camera, where a kit is its two colours by the share of the
/// footballer that each covers. Two kits must differ by enough in colour, and by a little in lightness too, which is
/// what still tells them apart to an eye that mixes up red and green.
/// </summary>
public sealed class KitContrast : SerializedSingletonScriptable<KitContrast>, ICheckedContent
{
    private const float CoverTolerance = 0.01f;
    private const int RectangleSides = 4;

    private readonly Dictionary<(Texture Mask, KitPart Part), float> maskShares = [];

    /// <summary>The parts of an outfield player's kit; their covers add up to 1.</summary>
    public required KitPart[] Parts { get; init; }

    /// <summary>The perceptual distance from which two kits are told apart.</summary>
    public required float ClearDifference { get; init; }

    /// <summary>And the difference in lightness that they need as well.</summary>
    public required float ClearLightness { get; init; }

    /// <summary>The outfield players' kit.</summary>
    public KitLook Look(KitEntry kit) => Look(kit.KitMaterial, kit.Color1, kit.Color2);

    /// <summary>The goalkeeper's, cut from the same cloth.</summary>
    public KitLook KeeperLook(KitEntry kit) => Look(kit.GKKitMaterial, kit.GKColor1, kit.GKColor2);

    public KitLook Look(Texture? mask, Rgba color1, Rgba color2)
    {
        var second = 0f;
        foreach (var part in Parts)
            second += part.Cover * SecondColorShare(part, mask);
        return new KitLook(OkLab.From(color1), 1 - second, OkLab.From(color2));
    }

    public KitDifference Difference(KitEntry one, KitEntry other) => Look(one).From(Look(other));

    public bool TellsApart(KitLook one, KitLook other) => TellsApart(one.From(other));

    public bool TellsApart(KitDifference difference) =>
        difference.Colour >= ClearDifference && difference.Lightness >= ClearLightness;

    public bool TellsApart(KitEntry one, KitEntry other) => TellsApart(Look(one), Look(other));

    public void Check(ContentCheck check)
    {
        check.That(Parts.Length > 0, "parts", "must name the parts of a kit");
        check.That(MathF.Abs(Parts.Sum(part => part.Cover) - 1) <= CoverTolerance, "parts", "must cover 1 between them");
        foreach (var part in Parts)
        {
            check.InRange(part.SecondColor, 0, 1, $"parts.{part.Part}.secondColor");
            check.That(
                part.OnMask?.All(rectangle => rectangle.Length == RectangleSides && rectangle.All(uv => uv is >= 0 and <= 1))
                    ?? true,
                $"parts.{part.Part}.onMask", "must hold rectangles of 4 numbers from 0 to 1");
        }

        check.InRange(ClearDifference, 0, 1, "clearDifference");
        check.InRange(ClearLightness, 0, 1, "clearLightness");
    }

    private float SecondColorShare(KitPart part, Texture? mask)
    {
        if (part.OnMask is not { } rectangles || mask is null)
            return part.SecondColor;
        if (!maskShares.TryGetValue((mask, part), out var share))
            maskShares[(mask, part)] = share = ShareOnMask(mask, rectangles);
        return share;
    }

    /// <summary>The mean of the mask's red, which is the second colour's share, over the rectangles.</summary>
    private static float ShareOnMask(Texture mask, float[][] rectangles)
    {
        using var pixels = mask.ToBitmap();
        var (sum, count) = (0f, 0);
        foreach (var rectangle in rectangles)
        {
            var (left, top) = ((int)(rectangle[0] * pixels.Width), (int)(rectangle[1] * pixels.Height));
            var (right, bottom) = ((int)(rectangle[2] * pixels.Width), (int)(rectangle[3] * pixels.Height));
            for (var y = top; y < bottom; y++)
            {
                for (var x = left; x < right; x++)
                {
                    var pixel = pixels.GetPixel(x, y);
                    sum += pixel.Alpha == 0 ? 0 : pixel.Red / (float)pixel.Alpha;
                    count++;
                }
            }
        }

        return count == 0 ? 0 : sum / count;
    }
}
