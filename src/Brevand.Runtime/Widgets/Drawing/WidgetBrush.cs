/*
 * Turns laid-out widgets into textured quads in window pixels. Begin must come first, since it
 * resets the mesh and the state that the drawing methods share. DrawTree then recurses down the
 * tree, and each widget's Draw calls back into methods such as DrawText, which pick a batch with
 * Mesh.Use and add quads. Areas arrive in canvas units and are multiplied by pixelsPerUnit; the
 * transform is applied last, vertex by vertex.
 */
namespace Brevand.Runtime.Widgets.Drawing;

/// <summary>
/// Walks a tree of widgets and adds their pictures to a mesh, carrying opacity, clipping, scale and rotation down.
/// </summary>
public sealed partial class WidgetBrush
{
    /// <summary>
    /// One step of an 8-bit channel; a widget fainter than this is skipped with its whole subtree.
    /// </summary>
    private const float Invisible = 1f / 255;
    private const float LargestPhasedLetter = 32;

    private float pixelsPerUnit;
    private float opacity;
    private Area window;
    private Area clip;
    private Matrix3x2 transform;

    internal WidgetMesh Mesh { get; } = new();

    internal void Begin(Vector2 windowSize, float scale)
    {
        Mesh.Clear();
        window = new Area(Vector2.Zero, windowSize);
        (pixelsPerUnit, opacity, clip, transform) = (scale, 1, window, Matrix3x2.Identity);
    }

    internal void DrawTree(Widget widget)
    {
        // Siblings must not inherit each other's state, so it is put back below even when the
        // widget is skipped.
        var outer = (opacity, clip, transform);
        opacity *= Math.Clamp(widget.Group?.Alpha ?? 1, 0, 1);
        if (opacity >= Invisible)
        {
            ApplyScaleAndRotation(widget);
            if (widget.Enabled)
                widget.Draw(this);
            // The clip is narrowed only in here, after the widget's own picture, so ClipsChildren
            // does not cut the widget itself.
            DrawChildren(widget);
        }

        (opacity, clip, transform) = outer;
    }

    internal void DrawText(ReadOnlySpan<char> text, TextStyle style, float size, Vector2 baseline, Rgba color)
    {
        var pixels = size * pixelsPerUnit;
        var phases = pixels <= LargestPhasedLetter ? GlyphAtlas.Phases : 1;
        var pen = baseline * pixelsPerUnit;
        Mesh.Use(null, clip);
        for (; !text.IsEmpty; text = text[1..])
        {
            // Were there 4 phases, a pen at 10.3 would give 41 steps, column 10 and phase 1; at
            // -0.3, column -1 and phase 3. The pen itself stays unrounded, so errors do not add up
            // along the line.
            var steps = MathF.Round(pen.X * phases);
            var corner = new Vector2(MathF.Floor(steps / phases), MathF.Round(pen.Y));
            var glyph = Mesh.Atlas.Letter(style.Font, style.Shown(text[0]), pixels, (int)(steps - corner.X * phases));
            AddQuad(glyph.Bounds with { Min = glyph.Bounds.Min + corner }, glyph.Uv, color);
            pen.X += style.Advance(text) * pixels;
        }
    }

    internal void DrawIcon(IconShape shape, Area area, Rgba color)
    {
        var size = MathF.Round(MathF.Min(area.Width, area.Height) * pixelsPerUnit);
        var glyph = Mesh.Atlas.Icon(shape, size);
        var square = new Vector2(MathF.Max(glyph.Bounds.Width, size));
        Mesh.Use(null, clip);
        AddQuad(new Area(Vector2.Round(area.Centre * pixelsPerUnit - square / 2), square), glyph.Uv, color);
    }

    internal void DrawPicture(Picture picture, Area area)
    {
        if (picture.Source is not { } texture)
            return;

        if (picture.KeepsAspect)
        {
            var natural = new Vector2(texture.Width, texture.Height);
            // The smaller ratio keeps both sides inside: 200 by 100 in an area of 100 by 100 gives
            // 0.5, hence 100 by 50.
            var size = natural * MathF.Min(area.Width / natural.X, area.Height / natural.Y);
            area = new Area(area.Centre - size / 2, size);
        }

        Mesh.Use(picture, clip);
        // The negative height flips v, as y points up but v counts from the top row.
        AddQuad(area.Scaled(pixelsPerUnit).Rounded(), new Area(0, 1, 1, -1), picture.Color);
    }

    private void ApplyScaleAndRotation(Widget widget)
    {
        if (widget.Scale == Vector2.One && widget.Rotation == 0)
            return;

        var pivot = widget.Placed.At(widget.PivotPoint) * pixelsPerUnit;
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(widget.Rotation), pivot);
        // The left matrix acts first: scale, turn, then the ancestors' transform, which is why the
        // pivot is taken without it.
        transform = Matrix3x2.CreateScale(widget.Scale, pivot) * turn * transform;
    }

    private void DrawChildren(Widget widget)
    {
        if (widget.ClipsChildren)
        {
            var own = widget.Placed.Scaled(pixelsPerUnit);
            // The clip is in window pixels, so the corners pass through the transform first;
            // intersecting can only narrow what the ancestors allow.
            clip = clip.Intersect(Area.Between(Vector2.Transform(own.Min, transform), Vector2.Transform(own.Max, transform)));
            clip = clip.Rounded();
        }

        if (clip.IsEmpty)
            return;
        foreach (var child in widget.ShownChildren)
            DrawTree(child);
    }

    private void AddQuad(Area pixels, Area uv, Rgba color)
    {
        if (pixels.IsEmpty || uv.Width == 0)
            return;

        var first = Mesh.VertexCount;
        var ink = Premultiplied(color);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
            AddVertex(pixels.At(corner), uv.At(corner), ink);
        Mesh.AddQuad(first, first + 1, first + 2, first + 3);
    }

    private void AddVertex(Vector2 pixel, Vector2 uv, Vector4 ink)
    {
        // The added half makes the casts round: 0.5 becomes 128. Clamping first keeps each channel
        // within its own byte.
        var bytes = Vector4.Clamp(ink * opacity, Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        var packed = (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        Mesh.Add(new WidgetVertex(Vector2.Transform(pixel, transform), uv, packed));
    }

    private static Vector4 Premultiplied(Rgba color) => new Vector4(color.R, color.G, color.B, 1) * color.A;
}
