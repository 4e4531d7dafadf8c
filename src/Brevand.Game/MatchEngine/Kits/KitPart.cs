namespace Brevand.MatchEngine.Kits;

/// <summary>
/// A part of a footballer's kit, the share of him that it covers as the match camera sees him, and how much of it shows
/// the kit's second colour: the share of the pattern within the rectangles of the mask that it is cut from
/// (left, top, right, bottom in uv), or a fixed share for a part that no pattern reaches.
/// </summary>
public sealed record KitPart(string Part, float Cover, float[][]? OnMask = null, float SecondColor = 0);
