namespace Brevand.Runtime.Rendering;

/// <summary>Anything that cameras draw. It is on the stage for as long as it is enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>One material for each slot of the geometry. A slot without one is not drawn.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first slot's material; it is shared, not copied.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    protected override void OnEnable() => Stage.Current.Add(this);

    protected override void OnDisable() => Stage.Current.Remove(this);
}
