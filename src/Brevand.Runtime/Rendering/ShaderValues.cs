namespace Brevand.Runtime.Rendering;

/// <summary>Named numbers, vectors, colours and textures, which reach the shader inputs of the same names.</summary>
public class ShaderValues
{
    private readonly Dictionary<string, Vector4> vectors;
    private readonly Dictionary<string, Texture> textures;

    public ShaderValues()
    {
        vectors = [];
        textures = [];
    }

    protected ShaderValues(ShaderValues original)
    {
        vectors = new Dictionary<string, Vector4>(original.vectors);
        textures = new Dictionary<string, Texture>(original.textures);
    }

    public void SetFloat(string name, float value) => vectors[name] = new Vector4(value, 0, 0, 0);

    public void SetVector(string name, Vector3 value) => vectors[name] = new Vector4(value, 0);

    public void SetColor(string name, Rgba value) => vectors[name] = value.ToVector();

    public void SetTexture(string name, Texture? value)
    {
        if (value is null)
            textures.Remove(name);
        else
            textures[name] = value;
    }

    /// <summary>The number, or 0 when none was set.</summary>
    public float GetFloat(string name) => vectors.GetValueOrDefault(name).X;

    public bool TryGetVector(string name, out Vector4 value) => vectors.TryGetValue(name, out value);

    /// <summary>The colour, or white when none was set.</summary>
    public Rgba GetColor(string name)
    {
        var value = vectors.GetValueOrDefault(name, Vector4.One);
        return new Rgba(value.X, value.Y, value.Z, value.W);
    }

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);
}
