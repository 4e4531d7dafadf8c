namespace Brevand.Flick;

/// <summary>The national uniforms of the keeper and the wall.</summary>
public enum Country
{
    Brazil, Croatia, Mexico, Cameroon, Spain, Netherlands, Chile, Australia,
    Colombia, Greece, CoteDivoire, Japan, Uruguay, CostaRica, England, Italy,
    Switzerland, Ecuador, France, Honduras, Argentina, BosniaAndHerzegovina, Iran, Nigeria,
    Germany, Portugal, Ghana, USA, Belgium, Algeria, Russia, Korea,
    None,
}
