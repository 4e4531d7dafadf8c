namespace Brevand.MatchEngine.Kits;

/// <summary>
/// What a kit looks like from the match camera: its two colours, each by the share of the footballer that it covers.
/// </summary>
public readonly record struct KitLook(OkLab First, float FirstShare, OkLab Second)
{
    /// <summary>
    /// How far apart two kits look: the least colour distance, weighted by area, that turns one kit's colours into the
    /// other's. A red and white kit is near a white and red one however the colours are cut, and far from a blue and
    /// yellow one, whose mixture may be just as grey.
    /// </summary>
    public KitDifference From(KitLook other) => new(
        Transport(other, static (one, two) => one.DistanceTo(two)),
        Transport(other, static (one, two) => MathF.Abs(one.L - two.L)));

    /// <summary>
    /// With two colours a side, all the ways of matching them are one share t of this kit's first colour going to the
    /// other's first; the cost is straight in t, so the cheapest lies at one end of the range that t may take.
    /// </summary>
    private float Transport(KitLook other, Func<OkLab, OkLab, float> distance)
    {
        var (ff, fs) = (distance(First, other.First), distance(First, other.Second));
        var (sf, ss) = (distance(Second, other.First), distance(Second, other.Second));
        var (mine, theirs) = (FirstShare, other.FirstShare);
        return MathF.Min(Cost(MathF.Max(0, theirs + mine - 1)), Cost(MathF.Min(mine, theirs)));

        float Cost(float t) => (t * ff) + ((mine - t) * fs) + ((theirs - t) * sf) + ((1 - mine - theirs + t) * ss);
    }
}

/// <summary>Distances in the perceptual colour space: 0.1 is a small step, 1 is black from white.</summary>
public readonly record struct KitDifference(float Colour, float Lightness);
