/*
 * Lays flat, blended patches on the ground for the blob shadows that the camera sees. Generate
 * gives each a square patch at its foot and, if it has height, AddStreak stretches further patches
 * away from the sun and the point lamps that cast shadows. AddPatch writes them all to the
 * caller's mesh, to be drawn with the one Material.
 */
using Brevand.Runtime.Rendering;

namespace Brevand.Desktop.Drawing;

/// <summary>Turns every <see cref="BlobShadow"/> in view into soft patches of one mesh.</summary>
internal static class BlobShadowPainter
{
    private const float Lift = 0.012f;
    private const float PatchDarkness = 0.42f;
    private const float SunStreakDarkness = 0.62f;
    private const float LampStreakDarkness = 0.27f;
    /// <summary>
    /// In multiples of the caster's height, so that a low light cannot stretch a streak without
    /// end.
    /// </summary>
    private const float LongestStreak = 2.5f;
    private const int FirstOfTheBlended = -50;

    public static Material Material { get; } =
        new(new Shader("Blob")) { Blending = Blending.Alpha, TwoSided = true, Order = FirstOfTheBlended };

    /// <param name="shadowMapReach">Within this distance of the camera the sun's shadow is in the shadow map already.</param>
    public static void Generate(MeshBuilder mesh, in Viewpoint view, float shadowMapReach)
    {
        var power = RenderSettings.Current.Globals.TryGetVector(BlobShadow.PowerProperty, out var value) ? value.X : 1;
        foreach (var shadow in Stage.Current.BlobShadows)
        {
            if (!view.Camera.Sees(shadow.SceneObject))
                continue;

            // The caster's own height is replaced, so patches lie just above the plane Y = 0.
            var foot = shadow.Transform.Position with { Y = Lift };
            var strength = shadow.Strength * power;
            AddPatch(mesh, foot, Vector3.UnitX * shadow.Radius * 2, shadow.Radius * 2, strength * PatchDarkness);
            if (shadow.Height <= 0)
                continue;

            // Nearer than the reach, a streak would darken ground that the shadow map darkens
            // already.
            if (view.Sun is { Shadows: not LightShadows.None } sun && Vector3.Distance(foot, view.Eye) > shadowMapReach)
                AddStreak(mesh, shadow, foot, sun.Transform.Forward, strength * sun.ShadowStrength * SunStreakDarkness);

            foreach (var lamp in Stage.Current.Lights)
            {
                if (lamp is { Kind: LightKind.Point, Shadows: not LightShadows.None, Intensity: > 0 })
                    AddStreak(mesh, shadow, foot, foot - lamp.Transform.Position, strength * LampStreakDarkness);
            }
        }
    }

    private static void AddStreak(MeshBuilder mesh, BlobShadow shadow, Vector3 foot, Vector3 light, float darkness)
    {
        // Horizontal run over drop. Light along (3, -4, 0) gives 0.75, so a caster 2 high and 0.5
        // in radius gets a length of 1.5 and a patch 2.5 long, from 0.5 behind the foot to 0.5
        // past the tip. Light that does not descend divides by 0.001 and meets the cap.
        var slant = MathF.Min(LongestStreak, light.Flat().Length() / MathF.Max(-light.Y, 0.001f));
        var away = light.Flat().Normalized();
        var length = shadow.Height * slant;
        AddPatch(mesh, foot + away * length / 2, away * (length + shadow.Radius * 2), shadow.Radius * 1.4f, darkness);
    }

    private static void AddPatch(MeshBuilder mesh, Vector3 centre, Vector3 along, float width, float darkness)
    {
        mesh.Color = Rgba.White.WithAlpha(MathF.Min(darkness, 1));
        mesh.Panel(centre, along, Vector3.Cross(along, Vector3.UnitY).Normalized() * width);
    }
}
