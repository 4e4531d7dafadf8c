namespace Brevand.Content.Artwork;

/// <summary>The outline of a crest.</summary>
public enum CrestShape { Heater, Crested, Pointed, Spade, Pennant, Hexagon, Diamond, Oval, Roundel }
