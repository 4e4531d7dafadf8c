namespace Brevand.Runtime;

/// <summary>A seeded source of chance (PCG32) that rolls the same on every machine.</summary>
public sealed class Dice
{
    private const ulong Multiplier = 6364136223846793005;
    private const ulong Increment = 1442695040888963407;
    private const int CosmeticSalt = 0x5EED_C05;
    private const int FloatBits = 24;

    private ulong state;

    public Dice(int seed)
    {
        state = unchecked((ulong)seed * 0x9E3779B97F4A7C15 + Increment);
        NextBits();
    }

    /// <summary>For whatever changes the course of play.</summary>
    public static Dice Game { get; private set; } = new(0);

    /// <summary>For whatever is only seen or heard, so that it never changes a result.</summary>
    public static Dice Cosmetic { get; private set; } = new(CosmeticSalt);

    public static void Seed(int seed) => (Game, Cosmetic) = (new Dice(seed), new Dice(seed ^ CosmeticSalt));

    /// <summary>A number from 0 to 1, both possible.</summary>
    public float Fraction() => (NextBits() >> (32 - FloatBits)) / (float)((1 << FloatBits) - 1);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both possible.</summary>
    public float Range(float min, float max) => min + (max - min) * Fraction();

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but without <paramref name="max"/>; min if they are equal.
    /// </summary>
    public int Range(int min, int max) => (int)(min + ((long)max - min) * (NextBits() >> 1) / (1L << 31));

    public bool Chance(float probability) => NextBits() < (double)probability * (1L << 32);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Fraction());
    }

    private uint NextBits()
    {
        var old = state;
        state = unchecked(old * Multiplier + Increment);
        return BitOperations.RotateRight((uint)(((old >> 18) ^ old) >> 27), (int)(old >> 59));
    }
}
