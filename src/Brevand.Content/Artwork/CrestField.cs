namespace Brevand.Content.Artwork;

/// <summary>The pattern behind a crest's emblem.</summary>
public enum CrestField { Plain, Stripes, Hoops, Halves, Sash, Chevron, Quarters, Rays }
