/*
 * Draws a widget mesh into whichever framebuffer and viewport are current, using two programs
 * built from one shader file, with and without a texture. The constructor records the vertex
 * layout once. Paint then brings the glyph atlas up to date, lets Begin set the state and upload
 * the geometry, and draws the batches in their given order, each within its own clip rectangle. At
 * the end it turns off what would disturb later drawing.
 */
using Brevand.Runtime.Widgets.Drawing;
using Raylib_cs;

namespace Brevand.Desktop.Drawing;

/// <summary>Draws the interface's triangles over the finished picture, one call for each batch.</summary>
internal sealed unsafe class WidgetPainter : IDisposable
{
    private readonly GpuStore store;
    private readonly uint plainProgram = LoadProgram("PLAIN");
    private readonly uint texturedProgram = LoadProgram("TEXTURED");
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertices = Gl.New(Gl.GenBuffers);
    private readonly uint indices = Gl.New(Gl.GenBuffers);
    private readonly uint atlas = NewAtlasTexture();

    public WidgetPainter(GpuStore store)
    {
        this.store = store;
        Rlgl.EnableVertexArray(array);
        // An attribute remembers the vertex buffer bound at the time of its call, so both the
        // array and the buffer are bound before the layout is described.
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Rlgl.SetVertexAttribute(0, 2, Gl.Float, false, sizeof(WidgetVertex), 0);
        Rlgl.SetVertexAttribute(1, 2, Gl.Float, false, sizeof(WidgetVertex), sizeof(Vector2));
        // Two floats lie at byte 0, two at byte 8 and four single bytes at 16. The bytes are
        // normalised, so 255 reaches the shader as 1.
        Rlgl.SetVertexAttribute(2, 4, (int)Gl.UnsignedByte, true, sizeof(WidgetVertex), 2 * sizeof(Vector2));
        for (uint attribute = 0; attribute < 3; attribute++)
            Rlgl.EnableVertexAttribute(attribute);
        Rlgl.DisableVertexArray();
    }

    public void Paint(WidgetMesh mesh)
    {
        // The programs' samplers are never assigned a unit and so read unit 0, while scene drawing
        // may have left another slot active.
        Rlgl.ActiveTextureSlot(0);
        UpdateAtlas(mesh.Atlas);
        Begin(mesh);
        foreach (var batch in mesh.Batches)
        {
            if (batch.IndexCount > 0)
                Draw(batch);
        }

        // The scissor limits clearing too: left on, the next clear would reach no further than the
        // last batch's rectangle.
        Rlgl.DisableScissorTest();
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertices);
        Rlgl.UnloadVertexBuffer(indices);
        Rlgl.UnloadTexture(atlas);
        Rlgl.UnloadShaderProgram(plainProgram);
        Rlgl.UnloadShaderProgram(texturedProgram);
    }

    private static uint LoadProgram(string variant)
    {
        // The same source is compiled for both stages, and the define in front picks the part that
        // counts: VERTEX for one, the variant's name for the other.
        using var reader = new StreamReader(typeof(WidgetPainter).Assembly.GetManifestResourceStream("Shaders/Widgets.glsl")!);
        var source = reader.ReadToEnd();
        using var vertexText = $"#version 330\n#define VERTEX\n{source}".ToUtf8Buffer();
        using var fragmentText = $"#version 330\n#define {variant}\n{source}".ToUtf8Buffer();
        return Rlgl.LoadShaderCode(vertexText.AsPointer(), fragmentText.AsPointer());
    }

    /// <summary>One channel that reads as all four, which is white, premultiplied.</summary>
    private static uint NewAtlasTexture()
    {
        var id = Rlgl.LoadTexture(null, GlyphAtlas.Size, GlyphAtlas.Size, PixelFormat.UncompressedGrayscale, 1);
        Rlgl.EnableTexture(id);
        // Raylib spreads a grayscale texel over red, green and blue but fixes alpha at one. With
        // alpha read from red too, a texel of 128 gives about 0.5 in all four channels.
        Gl.TexParameter(Gl.Texture2D, Gl.SwizzleAlpha, Gl.Red);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        return id;
    }

    /// <summary>
    /// Runs at each Paint, as the window can change size, and once per program, since each holds
    /// its own uniforms.
    /// </summary>
    private static void TellWindowSize(uint program)
    {
        var size = Screen.Size;
        Rlgl.EnableShader(program);
        fixed (byte* name = "windowSize"u8)
            Rlgl.SetUniform(Rlgl.GetLocationUniform(program, (sbyte*)name), &size, (int)ShaderUniformDataType.Vec2, 1);
    }

    private void UpdateAtlas(GlyphAtlas glyphs)
    {
        var rows = glyphs.TakeChangedRows(out var firstRow);
        if (rows.IsEmpty)
            return;

        // Texels are one byte and rows span the full width, so 3 * GlyphAtlas.Size bytes replace
        // three rows, starting at firstRow.
        fixed (byte* first = rows)
            Rlgl.UpdateTexture(
                atlas, 0, firstRow, GlyphAtlas.Size, rows.Length / GlyphAtlas.Size, PixelFormat.UncompressedGrayscale, first);
    }

    private void Begin(WidgetMesh mesh)
    {
        // The scene leaves these as its last material needed them. Widgets overlap by drawing
        // order, not depth, and without culling their winding does not matter.
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Rlgl.EnableScissorTest();

        TellWindowSize(plainProgram);
        TellWindowSize(texturedProgram);
        // Bound before the uploads because the index buffer's binding is kept in the array.
        Rlgl.EnableVertexArray(array);
        Gl.Upload(Gl.ArrayBuffer, vertices, mesh.Vertices, Gl.StreamDraw);
        Gl.Upload(Gl.IndexBuffer, indices, mesh.Indices, Gl.StreamDraw);
    }

    private void Draw(in WidgetBatch batch)
    {
        Rlgl.EnableShader(batch.IsPlain ? plainProgram : texturedProgram);
        // A textured batch without a picture reads the glyph atlas. IdOf may create the texture at
        // this moment, which is harmless to the batch because the right one is bound straight
        // after.
        if (!batch.IsPlain)
            Rlgl.EnableTexture(batch.Picture?.Source is { } picture ? store.IdOf(picture) : atlas);
        Rlgl.Scissor((int)batch.Clip.Min.X, (int)batch.Clip.Min.Y, (int)batch.Clip.Width, (int)batch.Clip.Height);
        // The offset is in bytes, at two per index: first index 6 starts at byte 12. Sixteen-bit
        // indices can address vertices 0 to 65535.
        Gl.DrawElements(Gl.Triangles, batch.IndexCount, Gl.UnsignedShort, batch.FirstIndex * sizeof(ushort));
        store.DrawCalls++;
    }
}
