/*
 * Compiles one shader variant and finds its material inputs by searching the source text for
 * uniforms. Numeric inputs keep a location and a default, while a texture input's place in its
 * list is also its texture unit. For each draw, Use must come before SetModel, SetBones and Apply,
 * because uniforms are written to the program that is current.
 */
using System.Text.RegularExpressions;
using Brevand.Runtime.Rendering;
using Raylib_cs;
using Material = Brevand.Runtime.Rendering.Material;

namespace Brevand.Desktop.Drawing;

/// <summary>A compiled shader, and the inputs (the uniforms named _LikeThis) that materials fill.</summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    /// <summary>
    /// Material textures take units from 0 upwards, so a shader has room for seven, 0 to 6, before
    /// they meet this one.
    /// </summary>
    public const int ShadowMapUnit = 7;
    public const uint PosesBinding = 1;

    private readonly uint id;
    private readonly int modelLocation;
    private readonly int bonesLocation;
    private readonly List<NumberInput> numbers = [];
    private readonly List<TextureInput> textures = [];

    public ShaderProgram(ShaderVariant variant)
    {
        var fragment = variant.Source("FRAGMENT");
        using (var vertexText = variant.Source("VERTEX").ToUtf8Buffer())
        using (var fragmentText = fragment.ToUtf8Buffer())
            id = Rlgl.LoadShaderCode(vertexText.AsPointer(), fragmentText.AsPointer());
        // Raylib answers a failed build with its default shader, which would otherwise draw in
        // silence with the wrong look.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader {variant} does not compile.");

        // The unit numbers set below go to the current program, so it has to be enabled first.
        Rlgl.EnableShader(id);
        modelLocation = Locate("model");
        bonesLocation = Locate("bones");
        SetUnit(Locate("shadowMap"), ShadowMapUnit);
        BindPoses();
        // The search sees text that the preprocessor has not yet cut, so it also matches uniforms
        // that this variant leaves out. AddInput drops those.
        foreach (Match input in Input().Matches(fragment))
            AddInput(input.Groups["type"].Value, input.Groups["name"].Value, input.Groups["clear"].Success);
    }

    public void Use() => Rlgl.EnableShader(id);

    public void SetModel(Matrix4x4 model) => Gl.UniformMatrices(modelLocation, 1, 0, &model);

    public void SetBones(ReadOnlySpan<Matrix4x4> bones)
    {
        fixed (Matrix4x4* first = bones)
            Gl.UniformMatrices(bonesLocation, bones.Length, 0, first);
    }

    /// <summary>Fills each input from the material, or else the global values, or else the shader's own default.</summary>
    public void Apply(Material material, GpuStore store)
    {
        var globals = RenderSettings.Current.Globals;
        foreach (var input in numbers)
        {
            if (!material.TryGetVector(input.Name, out var value) && !globals.TryGetVector(input.Name, out value))
                value = input.Default;
            // The value has room for four floats, and the type decides how many are read: a vec2
            // takes the first two.
            Rlgl.SetUniform(input.Location, &value, (int)input.Type, 1);
        }

        for (var unit = 0; unit < textures.Count; unit++)
        {
            var input = textures[unit];
            // The slot is chosen before IdOf runs, because a texture made on first use is bound in
            // the active slot and would otherwise displace one that is already set.
            Rlgl.ActiveTextureSlot(unit);
            Rlgl.EnableTexture(store.IdOf(material.GetTexture(input.Name) ?? globals.GetTexture(input.Name) ?? input.Default));
        }
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    private static void SetUnit(int location, int unit) => Rlgl.SetUniform(location, &unit, (int)ShaderUniformDataType.Int, 1);

    /// <summary>
    /// For "uniform vec4 _Tint;" the type is vec4 and the name _Tint. The underscore keeps out
    /// uniforms that the program sets itself, such as model. The trailing comment in the shader is
    /// meaningful: it selects the clear default texture.
    /// </summary>
    [GeneratedRegex(@"uniform\s+(?<type>\w+)\s+(?<name>_\w+)[^;]*;(?<clear>\s*// clear when unset)?")]
    private static partial Regex Input();

    private void BindPoses()
    {
        const uint NoSuchBlock = uint.MaxValue;
        fixed (byte* name = "Poses"u8)
        {
            // Shaders without the block report uint.MaxValue, which is no valid index to bind.
            if (Gl.GetUniformBlockIndex(id, name) is var block and not NoSuchBlock)
                Gl.UniformBlockBinding(id, block, PosesBinding);
        }
    }

    private void AddInput(string type, string name, bool clearWhenUnset)
    {
        // The location is -1 for a uniform that was compiled out or is unused. Skipping it also
        // leaves no gap in the texture units.
        var location = Locate(name);
        if (location < 0)
            return;

        if (type == "sampler2D")
        {
            // The count before the addition is the index the input is about to get, and Apply uses
            // that index as the unit.
            SetUnit(location, textures.Count);
            textures.Add(new TextureInput(name, clearWhenUnset ? Texture.Clear : Texture.White));
            return;
        }

        // A newly linked program still holds the initial values written in the shader, or zero, so
        // they are read here before Apply overwrites them. Types narrower than four floats leave
        // the rest at zero.
        Vector4 initial = default;
        Gl.GetUniform(id, location, &initial);
        numbers.Add(new NumberInput(name, location, Enum.Parse<ShaderUniformDataType>(type, ignoreCase: true), initial));
    }

    private int Locate(string name)
    {
        using var text = name.ToUtf8Buffer();
        return Rlgl.GetLocationUniform(id, text.AsPointer());
    }

    private sealed record NumberInput(string Name, int Location, ShaderUniformDataType Type, Vector4 Default);

    private sealed record TextureInput(string Name, Texture Default);
}
