/*
 * Gathers the camera, sun, fog, canopy and lamp values of one picture into a struct laid out for
 * upload as a uniform block. For fills in the settings and the defaults for a scene without sun or
 * canopy, then SetSun, SetCanopy and SetLamps overwrite what the stage provides. Field order and
 * sizes are part of the contract with the shaders.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brevand.Runtime.Rendering;

namespace Brevand.Desktop.Drawing;

/// <summary>
/// What every shader knows of the picture.
/// It mirrors the Frame block of Common.glsl, which explains each field.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameBlock
{
    public const int MaxLamps = 4;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToShadowMap;
    public Matrix4x4 ToCanopy;
    /// <summary>
    /// Each Vector3 is followed by a float that fills its sixteen bytes, as std140 packing expects.
    /// Moving one without the other would shift the fields after it.
    /// </summary>
    public Vector3 Eye;
    public float Time;
    public Vector3 ToSun;
    public float ShadowStrength;
    public Vector3 SunColor;
    public float ShadowTexel;
    public Vector3 SkyColor;
    public float FogStart;
    public Vector3 GroundColor;
    public float FogRate;
    public Vector3 FogColor;
    public float PixelAngle;
    public Vector4 CanopyShape;
    public Lamps LampPlaces;
    public Lamps LampColors;

    public static FrameBlock For(in Viewpoint view, ShadowMap shadows)
    {
        var settings = RenderSettings.Current;
        // Fields not named here start at zero, so without a sun its colour and shadow strength are
        // zero, and unused lamps stay black.
        var block = new FrameBlock
        {
            ViewProjection = view.ToClip,
            ToShadowMap = shadows.ToMap,
            ShadowTexel = shadows.TexelMetres,
            Eye = view.Eye,
            Time = Clock.Time,
            ToSun = Vector3.UnitY,
            SkyColor = Linear(settings.AmbientColor),
            GroundColor = Linear(settings.GroundColor),
            FogColor = settings.FogColor.ToVector().AsVector3(),
            FogStart = settings.FogStart,
            FogRate = 1 / MathF.Max(1, settings.FogEnd - settings.FogStart),
            PixelAngle = view.Camera.ViewHeightAt(1) / view.Height,
            CanopyShape = Vector4.One,
        };
        if (view.Sun is { } sun)
            block.SetSun(sun, view.Camera);
        block.SetLamps(view.Camera);
        return block;
    }

    // Colours are authored for the screen. Squaring is near enough to undoing its curve, and shaders do the same.
    private static Vector3 Linear(Rgba color) => (color * color).ToVector().AsVector3();

    private void SetSun(Light sun, Camera camera)
    {
        // SetCanopy reads this direction, so it is set first.
        ToSun = -sun.Transform.Forward;
        SunColor = Linear(sun.Color) * sun.Intensity;
        ShadowStrength = sun.Shadows == LightShadows.None ? 0 : sun.ShadowStrength;
        if (Stage.Current.Canopy is { } canopy && camera.Sees(canopy.SceneObject))
            SetCanopy(canopy);
    }

    private void SetCanopy(Canopy canopy)
    {
        const float LowestSun = 0.05f;
        var toSun = canopy.Transform.DirectionToLocal(ToSun);
        // Sideways travel per unit of height towards the sun; the floor keeps it finite when the
        // sun is near or below the canopy's horizon.
        var slope = toSun / MathF.Max(toSun.Y, LowestSun);
        // Slides a point along the sun's ray to the canopy's plane at local height 0, keeping its
        // height in Y. With a slope of 0.5 in X, a point at x = 1 and y = -4 moves to x = 1 + 4 *
        // 0.5 = 3.
        var followSunToRoof = Matrix4x4.Identity with { M21 = -slope.X, M23 = -slope.Z };

        Matrix4x4.Invert(canopy.Transform.LocalToWorld, out var toLocal);
        ToCanopy = toLocal * followSunToRoof;
        // Half the opening less the corner radius, then the radius: an opening of 6 by 4 with
        // radius 1 gives (2, 1, 1, 0).
        CanopyShape = new Vector4(canopy.Opening / 2 - new Vector2(canopy.CornerRadius), canopy.CornerRadius, 0);
    }

    private void SetLamps(Camera camera)
    {
        var count = 0;
        foreach (var light in Stage.Current.Lights)
        {
            // Lamps past the fourth that the camera sees are left out, in the stage's order and
            // not by nearness or brightness.
            if (light.Kind != LightKind.Point || count == MaxLamps || !camera.Sees(light.SceneObject))
                continue;

            // The fourth component is the inverse square of the range, so a range of 5 gives 0.04.
            LampPlaces[count] = new Vector4(light.Transform.Position, 1 / (light.Range * light.Range));
            LampColors[count++] = new Vector4(Linear(light.Color) * light.Intensity, 0);
        }
    }

    [InlineArray(MaxLamps)]
    public struct Lamps
    {
        /// <summary>
        /// InlineArray repeats this single field MaxLamps times, which is why the struct can be
        /// indexed.
        /// </summary>
        private Vector4 first;
    }
}
