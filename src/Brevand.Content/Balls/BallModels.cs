/*
 * Turns every ball design into a skin for the 3D model and a shaded picture, both held in static
 * arrays in the order of BallDesigns.All. Skin unrolls the ball into a flat texture, while
 * Photograph works out a sphere pixel by pixel without any mesh. Template builds objects that
 * share the meshes and the design's one material.
 */
using Brevand.Runtime.Rendering;

namespace Brevand.Content.Balls;

/// <summary>
/// The footballs as models for the pitch and as pictures for the menus, by index of <see cref="BallDesigns.All"/>.
/// </summary>
public static class BallModels
{
    private const int SkinWidth = 512;
    private const int PictureSize = 320;

    private static readonly Vector3 PictureLight = Vector3.Normalize(new Vector3(-0.45f, 0.65f, -0.6f));
    private static readonly Quaternion PictureTurn = Rotations.Euler(22, 28, 8);
    private static readonly Mesh Coarse = new(mesh => mesh.Sphere(Vector3.Zero, 0.5f, sides: 16));
    private static readonly Shader Leather = Shader.Lit with { Coarse = new("BallFar") };
    /// <summary>
    /// Static fields are set from top to bottom, so Leather has to stay above this one.
    /// </summary>
    private static readonly Material[] Skins =
        [.. BallDesigns.All.Select(design => new Material(Leather) { Color = Rgba.White, MainTexture = Skin(design) })];
    private static readonly Texture[] Pictures = [.. BallDesigns.All.Select(Photograph)];

    public static int Count => BallDesigns.All.Count;

    /// <summary>A lit ball on a clear ground.</summary>
    public static Texture Picture(int index) => Pictures[index];

    /// <summary>A model centred on its object.</summary>
    public static ObjectTemplate Template(int index, float radius) => new(BallDesigns.All[index].Name, ball =>
    {
        // The coarse sphere has radius 0.5, so the scale is the diameter: a radius of 0.11 gives
        // 0.22.
        ball.Transform.LocalScale = new Vector3(2 * radius);
        ball.Add(new MeshRenderer { Mesh = Mesh.Sphere, CoarseMesh = Coarse, Material = Skins[index] });
    });

    private static Texture Skin(BallDesign design) => Texture.FromPixels(SkinWidth, SkinWidth / 2, uv =>
    {
        // The picture's height covers half a turn from pole to pole and its width a full turn,
        // hence twice as wide as high. At uv.Y = 0.5 the ring is 1 and the height 0: the equator.
        var (ring, height) = MathF.SinCos(uv.Y * MathF.PI);
        var (z, x) = MathF.SinCos(uv.X * MathF.Tau);
        return design.ColorAt(new Vector3(x * ring, height, z * ring));
    });

    private static Texture Photograph(BallDesign design) => Texture.FromPixels(PictureSize, PictureSize, uv =>
    {
        var point = new Vector2(uv.X - 0.5f, 0.5f - uv.Y) * 2.02f;
        // Fades the outline over about one pixel. Cover is 0 from radius 1 outwards, and returning
        // there keeps the square root below from going negative.
        var cover = Scalar.Clamp01((1 - point.Length()) * PictureSize / 2);
        if (cover == 0)
            return Rgba.Clear;

        var normal = new Vector3(point, -MathF.Sqrt(1 - point.LengthSquared()));
        var lit = 0.36f + 0.7f * Scalar.SmoothStep(-0.45f, 1, Vector3.Dot(normal, PictureLight));
        // Grows from nothing in the middle to full at the outline, and only on the lower right,
        // away from the light.
        var rim = 0.35f * MathF.Pow(1 + normal.Z, 3) * Scalar.Clamp01(normal.X - normal.Y);
        var gloss = 0.4f * MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Vector3.Normalize(PictureLight - Vector3.UnitZ))), 40);
        // Only the colour lookup uses the turned normal, so the turn moves the pattern and leaves
        // the light in place.
        return Rgba.Lerp(design.ColorAt(PictureTurn.Rotate(normal)) * lit, Rgba.Hex(0xEAF4FF), gloss + rim).WithAlpha(cover);
    });
}
