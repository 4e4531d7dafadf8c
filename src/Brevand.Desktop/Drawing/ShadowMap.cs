using Brevand.Runtime.Rendering;
using Raylib_cs;
using Shader = Brevand.Runtime.Rendering.Shader;

namespace Brevand.Desktop.Drawing;

/// <summary>The sun's view of the casters nearest the camera, fitted anew to them for every picture.</summary>
internal sealed unsafe class ShadowMap(GpuStore store, FrameInputs inputs) : IDisposable
{
    // Casters count up to this multiple of the nearest one's distance, plus a margin: a close-up gets a sharp map.
    private const float ReachFactor = 3;
    private const float ReachMargin = 22;
    private const float ShadowLength = 8;
    private const float SmallestSide = 8;

    // The map's side grows in steps, and it moves by whole texels, so that edges do not crawl.
    private const float SideStep = 1.2f;

    private static readonly Shader DepthOnly = new("Depth");
    private static readonly Matrix4x4 ClipToUv = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly List<(MeshRenderer Renderer, Bounds Bounds, float Distance)> casters = [];
    private readonly PoseBatch figures = new(store, DepthOnly);
    private Framebuffer? map;

    /// <summary>From the world to the map's uv and depth. All zero, which shaders read as lit, while there is no map.</summary>
    public Matrix4x4 ToMap { get; private set; }

    public float TexelMetres { get; private set; }

    /// <summary>How far from the camera casters were drawn; beyond it they need blob shadows.</summary>
    public float Reach { get; private set; }

    public void Draw(in Viewpoint view)
    {
        (ToMap, Reach) = (default, 0);
        casters.Clear();
        var size = RenderSettings.Current.Level.ShadowMapSize;
        if (map?.Width != size)
        {
            map?.Dispose();
            map = size > 0 ? Framebuffer.ForShadows(size) : null;
        }

        if (map is null)
            return;

        Rlgl.ActiveTextureSlot(ShaderProgram.ShadowMapUnit);
        Rlgl.DisableTexture();
        if (view.Sun is { Shadows: not LightShadows.None } sun && FindCasters(view, sun))
            DrawCasters(map, Fit(sun, size));
        Rlgl.EnableTexture(map.Picture!.Id);
    }

    public void Dispose()
    {
        map?.Dispose();
        figures.Dispose();
    }

    private bool FindCasters(in Viewpoint view, Light sun)
    {
        var fall = sun.Transform.Forward * ShadowLength;
        var nearest = float.MaxValue;
        var renderers = Stage.Current.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer { CastsShadows: true } caster || !view.Camera.Sees(caster.SceneObject))
                continue;

            var bounds = caster.Bounds;
            if (!view.Frustum.Touches(bounds.Including(new Bounds(bounds.Min + fall, bounds.Max + fall))))
                continue;

            var distance = Vector3.Distance(bounds.Centre, view.Eye);
            nearest = MathF.Min(nearest, distance);
            casters.Add((caster, bounds, distance));
        }

        Reach = nearest * ReachFactor + ReachMargin;
        return casters.Count > 0;
    }

    private Matrix4x4 Fit(Light sun, int size)
    {
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun.Transform.Rotation));
        var box = Bounds.Empty;
        foreach (var caster in casters)
        {
            if (caster.Distance <= Reach)
                box = box.Including(caster.Bounds.Transformed(toSunSpace));
        }

        var sides = new Vector2(SideFor(box.Size.X), SideFor(box.Size.Y));
        var texel = sides / size;
        var corner = Vector2.Round((box.Centre.AsVector2() - sides / 2) / texel) * texel;
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            corner.X, corner.X + sides.X, corner.Y, corner.Y + sides.Y, box.Min.Z, box.Max.Z + ShadowLength);
        var toClip = toSunSpace * projection * Viewpoint.ToGlDepth;

        TexelMetres = MathF.Max(texel.X, texel.Y);
        ToMap = toClip * ClipToUv;
        return toClip;
    }

    // The spare metre keeps the map's edge empty, so that everything outside the map reads as lit.
    private static float SideFor(float extent) =>
        MathF.Pow(SideStep, MathF.Ceiling(MathF.Log(MathF.Max(extent + 1, SmallestSide), SideStep)));

    private void DrawCasters(Framebuffer target, Matrix4x4 toClip)
    {
        inputs.Set(new FrameBlock { ViewProjection = toClip });
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, target.Width, target.Height);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Gl.FrontFace(Gl.Clockwise);
        Gl.Clear(Gl.DepthBit);
        foreach (var (caster, _, distance) in casters)
        {
            if (distance <= Reach)
                DrawCaster(caster);
        }

        figures.Flush();
    }

    private void DrawCaster(MeshRenderer caster)
    {
        var mesh = caster.CoarseMesh ?? caster.Mesh;
        if (caster is SkinnedMeshRenderer figure)
        {
            figures.Add(mesh, figure);
            return;
        }

        var program = store.ProgramOf(DepthOnly, skinned: false);
        program.Use();
        program.SetModel(caster.Transform.LocalToWorld);
        store.MeshOf(mesh).Draw(0, mesh.Geometry.Indices.Length);
        store.DrawCalls++;
    }
}
