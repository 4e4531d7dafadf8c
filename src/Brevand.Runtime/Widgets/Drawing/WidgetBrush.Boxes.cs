namespace Brevand.Runtime.Widgets.Drawing;

// A box is drawn as nested outlines joined by bands of triangles. Edges are smoothed by a band one pixel wide
// that fades to nothing, which costs a software renderer far less than a distance shader over the whole area.
public sealed partial class WidgetBrush
{
    private const float HalfPixel = 0.5f;
    private const int ShadowBands = 4;
    private const int GlowBands = 8;
    private const int MostCornerSteps = 16;

    // Up to this many square units a box shares the letters' draw call, which is cheaper than one of its own.
    private const float SmallBoxArea = 160 * 160;

    /// <summary>The uv that the shader reads as plain white.</summary>
    private static readonly Vector2 noPicture = new(-1);

    private BoxShape shape;

    internal void DrawBox(Box box, Area area)
    {
        var pixels = area.Scaled(pixelsPerUnit).Rounded();
        if (area.IsEmpty)
            return;

        pixels = pixels with { Size = Vector2.Max(pixels.Size, Vector2.One) };
        var radius = MathF.Min(box.Radius * pixelsPerUnit, MathF.Min(pixels.Width, pixels.Height) / 2);
        var roundness = MathF.Sqrt(radius + box.ShadowSize * pixelsPerUnit);
        shape = new BoxShape(pixels, radius, box.Slant, Math.Min((int)MathF.Ceiling(roundness * 1.5f), MostCornerSteps));
        if (HidesEverything(box))
            Mesh.DropTriangles();
        Mesh.Use(null, clip, isPlain: area.Width * area.Height > SmallBoxArea);

        if (box.ShadowSize > 0 && box.ShadowColor.A > 0)
            DrawShadow(box.ShadowSize * pixelsPerUnit, Premultiplied(box.ShadowColor));
        if (box is { Shading: Shading.Outwards, SecondColor: { } rim })
            DrawGlow(Premultiplied(box.Color), Premultiplied(rim));
        else if (box.Color.A > 0 || box.SecondColor?.A > 0)
            DrawFill(new Paint(Premultiplied(box.Color), Premultiplied(box.SecondColor ?? box.Color), box.Shading));
        if (box.BorderWidth > 0 && box.BorderColor.A > 0)
            DrawBorder(MathF.Max(MathF.Round(box.BorderWidth * pixelsPerUnit), 1), Premultiplied(box.BorderColor));
    }

    /// <summary>Whether the box is opaque over the whole window, so that nothing drawn before it can show.</summary>
    private bool HidesEverything(Box box) =>
        shape is { Radius: 0, Slant: 0 } && shape.Area == window && clip == window && transform.IsIdentity
        && opacity * box.Color.A * (box.SecondColor?.A ?? 1) >= 1 && box.Shading != Shading.Outwards;

    private void DrawFill(Paint paint)
    {
        var inner = AddOutline(HalfPixel, paint);
        for (var i = 2; i < shape.Points; i++)
            Mesh.AddTriangle(inner, inner + i - 1, inner + i);
        Join(inner, AddOutline(-HalfPixel, default));
    }

    private void DrawBorder(float width, Vector4 ink)
    {
        var outline = AddOutline(-HalfPixel, default);
        outline = Join(outline, AddOutline(HalfPixel, ink));
        outline = Join(outline, AddOutline(width - HalfPixel, ink));
        Join(outline, AddOutline(width + HalfPixel, default));
    }

    private void DrawShadow(float size, Vector4 ink)
    {
        var outline = AddOutline(HalfPixel, ink);
        for (var band = 1; band <= ShadowBands; band++)
        {
            var left = 1 - (float)band / ShadowBands;
            outline = Join(outline, AddOutline((left - 1) * size, ink * left * left * left));
        }
    }

    /// <summary>An ellipse that runs smoothly from one colour in the middle to another at the rim.</summary>
    private void DrawGlow(Vector4 middle, Vector4 rim)
    {
        shape = shape with { CornerSteps = MostCornerSteps / 2 };
        for (var band = 0; band <= GlowBands; band++)
        {
            var reach = (float)band / GlowBands;
            var ink = Vector4.Lerp(middle, rim, Scalar.SmoothStep(0, 1, reach));
            var outline = Mesh.VertexCount;
            for (var i = 0; i < shape.Points; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / shape.Points);
                AddVertex(shape.Area.Centre + new Vector2(cos, sin) * shape.Area.Size / 2 * reach, noPicture, ink);
            }

            if (band > 0)
                Join(outline - shape.Points, outline);
        }
    }

    /// <summary>Adds the shape's outline, moved inwards by some pixels, and returns its first vertex.</summary>
    private int AddOutline(float inset, Paint paint)
    {
        var first = Mesh.VertexCount;
        for (var i = 0; i < shape.Points; i++)
        {
            var point = shape.Point(i, inset);
            var ink = paint.At((point - shape.Area.Min) / shape.Area.Size);
            AddVertex(point with { X = point.X + (point.Y - shape.Area.Centre.Y) * shape.Slant }, noPicture, ink);
        }

        return first;
    }

    private int Join(int outline, int next)
    {
        for (int i = 0, previous = shape.Points - 1; i < shape.Points; previous = i++)
            Mesh.AddQuad(outline + previous, outline + i, next + i, next + previous);
        return next;
    }

    private readonly record struct BoxShape(Area Area, float Radius, float Slant, int CornerSteps)
    {
        public int Points => 4 * (CornerSteps + 1);

        /// <summary>A point of the upright outline, counted anticlockwise from the top right corner.</summary>
        public Vector2 Point(int index, float inset)
        {
            var (corner, step) = Math.DivRem(index, CornerSteps + 1);
            var side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            var tip = Area.Centre + side * (Area.Size / 2 - new Vector2(inset));
            if (CornerSteps == 0)
                return tip;

            var (sin, cos) = MathF.SinCos((corner + (float)step / CornerSteps) * MathF.PI / 2);
            return tip + (new Vector2(cos, sin) - side) * MathF.Max(Radius - inset, 0);
        }
    }

    private readonly record struct Paint(Vector4 From, Vector4 To, Shading Shading)
    {
        public static implicit operator Paint(Vector4 ink) => new(ink, ink, Shading.Downwards);

        public Vector4 At(Vector2 fraction) =>
            Vector4.Lerp(From, To, Shading == Shading.Rightwards ? fraction.X : 1 - fraction.Y);
    }
}
