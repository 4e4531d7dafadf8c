namespace Brevand.Content.Characters.Modelling;

/// <summary>The separate shells of the body mesh. The footballer's shader paints each by its own rules.</summary>
internal enum BodyPart
{
    Body,
    Boot,
    Head,
}
