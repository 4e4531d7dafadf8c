namespace Brevand.Runtime.Rendering;

/// <summary>
/// The shade of an endless level roof with one round-cornered opening, centred on its object.
/// Shaders work it out from these few numbers, which is far cheaper than a shadow map of a whole building.
/// </summary>
public sealed class Canopy : Component
{
    /// <summary>The opening's size along the object's x and z.</summary>
    public required Vector2 Opening { get; init; }

    public required float CornerRadius { get; init; }

    protected override void OnEnable() => Stage.Current.Canopy = this;

    protected override void OnDisable()
    {
        if (Stage.Current.Canopy == this)
            Stage.Current.Canopy = null;
    }
}
