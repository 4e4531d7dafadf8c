namespace Brevand.Content.Artwork;

/// <summary>Where a shirt shows its second colour.</summary>
public enum KitPattern { Plain, Stripes, Hoops, Halves, Sash, Sleeves, Chevron, Quarters }

/// <summary>What one player wears.</summary>
public sealed record Strip(KitPattern Pattern, Rgba Color1, Rgba Color2, Rgba TextColor);

/// <summary>What a team wears.</summary>
public sealed record KitDesign(Strip Outfield, Strip Keeper);
