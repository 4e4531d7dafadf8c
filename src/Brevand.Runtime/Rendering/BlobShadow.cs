namespace Brevand.Runtime.Rendering;

/// <summary>
/// A soft patch on the ground under its object, with a streak away from each light that has no shadow map.
/// All of them are drawn at once, as dark as the global value <see cref="PowerProperty"/> says.
/// </summary>
public sealed class BlobShadow : Component
{
    public const string PowerProperty = "_ConstantPower";

    public const string StrengthProperty = "_Power";

    public float Radius { get; set; } = 0.45f;

    /// <summary>How tall the caster is, which sets the streaks' length. At 0 there is only the patch.</summary>
    public float Height { get; set; } = 1.8f;

    /// <summary>This shadow's own values, of which the painter reads <see cref="StrengthProperty"/>.</summary>
    public ShaderValues Values { get; } = new();

    /// <summary>Full unless set.</summary>
    public float Strength
    {
        get => Values.TryGetVector(StrengthProperty, out var power) ? power.X : 1;
        set => Values.SetFloat(StrengthProperty, value);
    }

    protected override void OnEnable() => Stage.Current.BlobShadows.Add(this);

    protected override void OnDisable() => Stage.Current.BlobShadows.Remove(this);
}
