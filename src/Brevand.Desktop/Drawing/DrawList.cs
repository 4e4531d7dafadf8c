/*
 * Builds the sorted list of draw calls for one view. Gather empties the last list, lets the blob
 * shadows and generated renderers append to one shared mesh, adds fixed meshes slot by slot, then
 * the sky, and finally uploads and sorts. Items holds good until the next Gather, because
 * generated items are index ranges into that shared mesh.
 */
using Brevand.Runtime.Rendering;

namespace Brevand.Desktop.Drawing;

/// <summary>What one camera sees, culled and put in drawing order.</summary>
internal sealed class DrawList : IDisposable
{
    /// <summary>
    /// Pitch runs from -90 to 0 degrees and yaw through a full turn, so the surface is half a
    /// sphere of unit directions.
    /// </summary>
    private static readonly Mesh SkyDome = new(mesh => mesh.Surface(16, 4, uv =>
        Rotations.Euler((uv.Y - 1) * 90, uv.X * 360, 0).Forward()));

    private readonly GpuStore store;

    // Everything that is generated for a picture shares one mesh, and so one upload.
    private readonly MeshBuilder generated = new();
    private readonly GpuMesh generatedMesh;

    public DrawList(GpuStore store)
    {
        this.store = store;
        generatedMesh = new GpuMesh(generated);
    }

    public List<DrawItem> Items { get; } = [];

    public void Gather(in Viewpoint view, float shadowMapReach)
    {
        Items.Clear();
        generated.Clear();
        BlobShadowPainter.Generate(generated, view, shadowMapReach);
        AddGenerated(BlobShadowPainter.Material, 0, 0);

        var renderers = Stage.Current.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (view.Camera.Sees(renderers[i].SceneObject))
                Add(renderers[i], view);
        }

        // The greatest distance puts an opaque sky behind other opaque items of the same order, so
        // pixels already covered need not be shaded.
        if (view.Camera.ClearMode == ClearMode.Sky && RenderSettings.Current.Sky is { } sky)
            Items.Add(new DrawItem(sky, store.MeshOf(SkyDome), 0, SkyDome.Geometry.Indices.Length, null, float.MaxValue));

        // The upload waits until all generators have appended, since the items refer to one
        // finished buffer.
        generatedMesh.Upload(generated, Gl.StreamDraw);
        Items.Sort();
    }

    public void Dispose() => generatedMesh.Dispose();

    private void Add(Renderer renderer, in Viewpoint view)
    {
        if (renderer is MeshRenderer fixedMesh)
        {
            AddMesh(fixedMesh, view);
        }
        else if (renderer is GeneratedRenderer generator)
        {
            // The indices already present mark where this renderer's run begins: 300 before and
            // 420 after give a run of 120 from 300. A generator that adds nothing gets no item.
            var first = generated.Indices.Length;
            generator.Generate(generated, view.Camera.Transform);
            AddGenerated(generator.Material, first, Vector3.Distance(generator.Transform.Position, view.Eye));
        }
    }

    private void AddGenerated(Material material, int first, float distance)
    {
        if (generated.Indices.Length > first)
            Items.Add(new DrawItem(material, generatedMesh, first, generated.Indices.Length - first, null, distance));
    }

    private void AddMesh(MeshRenderer renderer, in Viewpoint view)
    {
        var bounds = renderer.Bounds;
        if (!view.Frustum.Touches(bounds))
            return;

        var distance = Vector3.Distance(bounds.Centre, view.Eye);
        // Where the view is 20 high at this distance and CoarseBelow is 0.1, boxes less than 2
        // high count as small.
        var isSmall = bounds.Size.Y < view.Camera.ViewHeightAt(distance) * RenderSettings.Current.Level.CoarseBelow;
        var coarse = isSmall ? renderer.CoarseMesh : null;
        var mesh = coarse ?? renderer.Mesh;
        // Slots without a material, and materials without a slot, are passed over.
        var slots = Math.Min(mesh.Geometry.SlotCount, renderer.Materials.Length);
        for (var slot = 0; slot < slots; slot++)
        {
            var (material, (start, count)) = (renderer.Materials[slot], mesh.Geometry.Slot(slot));
            // The coarse shader goes only with a coarse mesh, and the material's usual shader
            // serves where it has none.
            var shader = coarse is null ? material.Shader : material.Shader.Coarse ?? material.Shader;
            if (count > 0)
                Items.Add(new DrawItem(material, store.MeshOf(mesh), start, count, renderer, distance) { Shader = shader });
        }
    }
}
