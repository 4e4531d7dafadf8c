using Brevand.Runtime.Assets;

namespace Brevand.Content.Artwork;

/// <summary>A crest: an emblem from <c>content/artwork/emblems.json</c> in the second colour, on a field of the first.</summary>
public sealed record CrestDesign(CrestShape Shape, CrestField Field, string Emblem, Rgba Color1, Rgba Color2)
{
    public void Check(ContentCheck check, string field) =>
        check.That(Emblems.Current.ContainsKey(Emblem), $"{field}.emblem", $"there is no emblem '{Emblem}' in {Emblems.File}");
}
