namespace Brevand.Services.Promotion;

/// <summary>
/// What one descriptor can make a cache keep: its own text and an icon for each of its first entries, about 1.6 MB,
/// so that the three caches stay under 5 MB whatever a server sends.
/// </summary>
public static class PromotionLimits
{
    public const int MostItems = 16;
    public const int LargestDescriptor = 64 * 1024;
    public const int LargestIcon = 96 * 1024;

    // Icons are drawn a few hundred pixels across at most.
    public const int LargestIconSide = 512;

    public const long MostCachedBytes = LargestDescriptor + (long)MostItems * LargestIcon;
}
