namespace Brevand.Runtime.Rendering;

/// <summary>A shader with the values it is drawn with.</summary>
public sealed class Material : ShaderValues
{
    public const string BaseColor = "_BaseColor";
    public const string BaseMap = "_BaseMap";

    public Material(Shader shader) => Shader = shader;

    private Material(Material original)
        : base(original)
    {
        Shader = original.Shader;
        Name = original.Name;
        Blending = original.Blending;
        TwoSided = original.TwoSided;
        AlwaysOnTop = original.AlwaysOnTop;
        IsBackdrop = original.IsBackdrop;
        Order = original.Order;
    }

    public Shader Shader { get; set; }

    public string Name { get; set; } = "";

    public Blending Blending { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>Shows through whatever stands in front of it.</summary>
    public bool AlwaysOnTop { get; set; }

    /// <summary>
    /// For a surface that nothing is ever behind, like the ground: it is drawn first, without the cost of depth.
    /// </summary>
    public bool IsBackdrop { get; set; }

    /// <summary>Among the opaque, and among the blended, a lower order is drawn first whatever the distance.</summary>
    public int Order { get; set; }

    public Rgba Color
    {
        get => GetColor(BaseColor);
        set => SetColor(BaseColor, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(BaseMap);
        set => SetTexture(BaseMap, value);
    }

    public static Material Lit(Rgba color, Texture? texture = null) => new(Shader.Lit) { Color = color, MainTexture = texture };

    /// <summary>Unlit, see-through and two-sided: markers, labels and marks on the ground.</summary>
    public static Material Decal(Rgba color, Texture? texture = null) =>
        new(Shader.Unlit) { Color = color, MainTexture = texture, Blending = Blending.Alpha, TwoSided = true };

    public Material Copy() => new(this);
}
