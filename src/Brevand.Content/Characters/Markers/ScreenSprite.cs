using Brevand.FrontEnd;
using Brevand.MatchEngine;
using Brevand.Runtime.Rendering;

namespace Brevand.Content.Characters.Markers;

/// <summary>A picture laid over the main camera's view at a constant size, measured as on a screen 1080 pixels high.</summary>
internal abstract class ScreenSprite : GeneratedRenderer
{
    private const float ReferenceHeight = 1080;

    /// <summary>The cinematic, a celebration and the walk off are shown without labels or markers.</summary>
    public static bool IsCeremony =>
        GameUtils.isPrematch || (MatchManager.Current is { } match && (match.MatchFlags & MatchStatus.Special) != 0);

    protected static Material Overlay(Texture? picture)
    {
        var material = Material.Decal(Rgba.White, picture);
        material.AlwaysOnTop = true;
        material.Order = 10;
        return material;
    }

    protected static float ScaleOf(Camera camera) => camera.PixelSize.Y / ReferenceHeight;

    /// <summary>Adds the picture, given its middle and its edges as offsets from a pixel.</summary>
    protected static void Draw(MeshBuilder mesh, Camera camera, Vector2 pixel,
        Vector2 offset, Vector2 across, Vector2 up, float opacity)
    {
        var scale = ScaleOf(camera);
        Vector3 At(Vector2 place) => camera.ScreenToWorld(new Vector3(pixel + place * scale, camera.NearClip * 2));

        var middle = At(offset);
        mesh.Color = Rgba.White.WithAlpha(opacity);
        mesh.Panel(middle, At(offset + across) - middle, At(offset + up) - middle);
        mesh.Color = Rgba.White;
    }
}
