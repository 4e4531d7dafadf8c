namespace Brevand.Content.Stadium;

/// <summary>What of the stadium's building a point is in, as a camera at some eye sees it.</summary>
public enum StandPart
{
    /// <summary>The bowl's open air: over the pitch and its surrounds, or where the near stand has stepped aside.</summary>
    Open,
    Ground,
    LowerTier,
    UnderUpperTier,
    UpperTier,
    UnderRoof,
    OnRoof,
    BeyondOuterWall,
}
