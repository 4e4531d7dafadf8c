using Brevand.Runtime.Rendering;
using Raylib_cs;
using Mesh = Brevand.Runtime.Rendering.Mesh;
using Shader = Brevand.Runtime.Rendering.Shader;

namespace Brevand.Desktop.Drawing;

/// <summary>Everything that lives on the GPU on the game's behalf.</summary>
internal sealed class GpuStore : IDisposable
{
    // Half a minute: long enough that going back a screen paints nothing anew.
    private const int IdleFrames = 1800;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh.Geometry), IdleFrames);
    private readonly GpuCache<Texture, GpuTexture> textures = new(GpuTexture.Painted, IdleFrames);
    private readonly Dictionary<ShaderVariant, ShaderProgram> programs = [];

    /// <summary>A camera's picture cannot be painted again, so it is kept for as long as the game holds it.</summary>
    public GpuCache<RenderTexture, Framebuffer> Targets { get; } =
        new(texture => Framebuffer.WithPicture(texture.Width, texture.Height, texture.Repeats), long.MaxValue);

    public int ResourceCount => meshes.Count + textures.Count + Targets.Count;

    public int DrawCalls { get; set; }

    public GpuMesh MeshOf(Mesh mesh) => meshes[mesh];

    /// <summary>The OpenGL name of the texture. Its first row is its top, also when a camera drew it.</summary>
    public uint IdOf(Texture texture)
    {
        if (texture is not RenderTexture target)
            return textures[texture].Id;

        // Making a framebuffer binds it, and this may be asked in the middle of a picture.
        var drawingInto = Rlgl.GetActiveFramebuffer();
        var id = Targets[target].Picture!.Id;
        Rlgl.EnableFramebuffer(drawingInto);
        return id;
    }

    public ShaderProgram ProgramOf(Shader shader, bool skinned)
    {
        var variant = new ShaderVariant(shader.Name, skinned, RenderSettings.Current.Quality);
        if (!programs.TryGetValue(variant, out var program))
            programs[variant] = program = new ShaderProgram(variant);
        return program;
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
        Targets.EndFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        Targets.Dispose();
        foreach (var program in programs.Values)
            program.Dispose();
    }
}
