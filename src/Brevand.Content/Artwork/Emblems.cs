using Brevand.Runtime.Assets;
using SkiaSharp;

namespace Brevand.Content.Artwork;

/// <summary>The figures that crests carry, by name. Each is built up in layers, in a square from −50 to 50.</summary>
internal sealed class Emblems : Dictionary<string, Emblems.Layer[]>, ICheckedContent
{
    public const string File = "artwork/emblems.json";

    public static Emblems Current => AssetLibrary.Current.Get<Emblems>(File);

    public void Check(ContentCheck check)
    {
        foreach (var (name, layers) in this)
            check.That(layers?.All(layer => layer?.Path is ['M', ..]) ?? false, name, "each layer needs an SVG path");
    }

    public SKPath Outline(string name)
    {
        var outline = new SKPath();
        foreach (var layer in this[name])
        {
            using var shape = layer.Shape();
            foreach (var placement in layer.Placements())
            {
                using var before = outline;
                using var placed = new SKPath(shape);
                placed.Transform(placement);
                outline = before.Op(placed, layer.Cut ? SKPathOp.Difference : SKPathOp.Union) ?? new SKPath(before);
            }
        }

        return outline;
    }

    /// <param name="Path">SVG path data.</param>
    /// <param name="Width">Above 0, the path is a line of this width and not a filled shape.</param>
    /// <param name="Cut">Takes the shape out of the layers below.</param>
    /// <param name="Mirrored">Repeats the shape on the other side.</param>
    /// <param name="Turns">Repeats the shape this often around the centre.</param>
    /// <param name="Angle">Turns the shape first, in degrees.</param>
    internal sealed record Layer(
        string Path, float Width = 0, bool Cut = false, bool Mirrored = false, int Turns = 1, float Angle = 0)
    {
        private const float CurvePrecision = 8;

        public SKPath Shape()
        {
            using var path = SKPath.ParseSvgPathData(Path) ?? new SKPath();
            using var pen = Sketch.Pen(Rgba.White, Width);
            return Width > 0 ? pen.GetFillPath(path, CurvePrecision) : new SKPath(path);
        }

        public IEnumerable<SKMatrix> Placements()
        {
            for (var turn = 0; turn < Turns; turn++)
            {
                var turned = SKMatrix.CreateRotationDegrees(Angle + 360f * turn / Turns);
                yield return turned;
                if (Mirrored)
                    yield return turned.PostConcat(SKMatrix.CreateScale(-1, 1));
            }
        }
    }
}
