/*
 * Paints a camera's picture in a fixed order: shadow map, list of items, frame inputs, then the
 * clear and the items themselves. The shadow pass comes first because it yields the reach that the
 * list needs, and because it uses the same inputs and may bind its own framebuffer. Each item sets
 * its program, uniforms and pipeline state afresh, so it inherits none of these from the item
 * before.
 */
using Brevand.Runtime.Rendering;
using Raylib_cs;
using Material = Brevand.Runtime.Rendering.Material;

namespace Brevand.Desktop.Drawing;

/// <summary>Draws what one camera sees into a framebuffer.</summary>
internal sealed unsafe class ScenePainter : IDisposable
{
    private readonly GpuStore store;
    private readonly FrameInputs inputs = new();
    private readonly ShadowMap shadows;
    private readonly DrawList list;

    public ScenePainter(GpuStore store)
    {
        this.store = store;
        shadows = new ShadowMap(store, inputs);
        list = new DrawList(store);
    }

    public void Paint(Camera camera, uint framebuffer, int width, int height, bool topRowFirst)
    {
        var view = new Viewpoint(camera, width, height, topRowFirst);
        shadows.Draw(view);
        list.Gather(view, shadows.Reach);
        // Replaces the sun's matrix that the shadow pass may have left in the shared inputs.
        inputs.Set(FrameBlock.For(view, shadows));

        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, width, height);
        Clear(camera);
        foreach (var item in list.Items)
            Draw(item, topRowFirst);

        // A blended last item leaves the offset on, and the next shadow pass does not reset it, so
        // its depths would shift.
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    public void Dispose()
    {
        list.Dispose();
        shadows.Dispose();
        inputs.Dispose();
    }

    private static void Clear(Camera camera)
    {
        // Scaled by its own alpha to suit the premultiplied blending in SetState.
        var (red, green, blue, alpha) = (camera.Background * camera.Background.A).ToBytes();
        Rlgl.ClearColor(red, green, blue, alpha);
        // Clearing obeys the depth mask. A blended item drawn earlier may have turned it off, and
        // old depths would then survive.
        Rlgl.EnableDepthMask();
        Gl.Clear(camera.ClearMode == ClearMode.DepthOnly ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
    }

    private static void SetState(Material material)
    {
        var blended = material.Blending != Blending.Opaque;
        Switch(Gl.CullFace, !material.TwoSided);
        Switch(Gl.DepthTest, !material.AlwaysOnTop && !material.IsBackdrop);
        Switch(Gl.Blend, blended);
        // Colours arrive premultiplied, so the source counts in full. Source 0.5 with alpha 0.5
        // over 0.8 gives 0.5 + 0.8 * 0.5 = 0.9; additive keeps all of the 0.8 as well.
        Gl.BlendFunc(Gl.One, material.Blending == Blending.Additive ? Gl.One : Gl.OneMinusSourceAlpha);
        // Blended surfaces are tested against depth but do not write it, so they cannot hide what
        // is drawn after them.
        Gl.DepthMask(blended ? 0u : 1u);

        // Marks that lie flat on a surface win against it.
        Switch(Gl.PolygonOffsetFill, blended);
        Gl.PolygonOffset(-1, -2);
    }

    private static void Switch(uint feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    private void Draw(in DrawItem item, bool topRowFirst)
    {
        var model = item.Renderer?.Transform.LocalToWorld ?? Matrix4x4.Identity;
        var program = store.ProgramOf(item.Shader, item.Renderer is SkinnedMeshRenderer);
        program.Use();
        program.SetModel(model);
        if (item.Renderer is SkinnedMeshRenderer skinned)
            program.SetBones(skinned.Pose.SkinMatrices());
        program.Apply(item.Material, store);

        SetState(item.Material);
        // Flipping the picture and a negative determinant each reverse the winding, and together
        // they cancel out: true ^ true is false, which leaves clockwise as the front.
        var mirrored = topRowFirst ^ model.GetDeterminant() < 0;
        Gl.FrontFace(mirrored ? Gl.CounterClockwise : Gl.Clockwise);
        item.Mesh.Draw(item.FirstIndex, item.IndexCount);
        store.DrawCalls++;
    }
}
