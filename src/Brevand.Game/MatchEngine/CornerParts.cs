namespace Brevand.MatchEngine;

/// <summary>The corners by number: 0 and 1 at the home end, 2 and 3 at the away end, odd on the far side.</summary>
public static class CornerParts
{
    public const int Count = 4;

    /// <summary>The answer for a point between the goal lines.</summary>
    public const int None = -1;

    public static int Of(bool atHomeEnd, bool onFarSide) => (atHomeEnd ? 0 : 2) + (onFarSide ? 1 : 0);

    public static bool IsAtHomeEnd(int part) => part < 2;

    public static bool IsOnFarSide(int part) => part % 2 == 1;
}
