namespace Brevand.Content.Artwork;

/// <summary>The prizes: one shape for each league, and the knock-out cup.</summary>
public enum TrophyShape { Cup, Chalice, Orb, Spire, Plate }
