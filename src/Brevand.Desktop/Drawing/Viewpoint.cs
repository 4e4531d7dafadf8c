using Brevand.Runtime.Rendering;

namespace Brevand.Desktop.Drawing;

/// <summary>A camera as it stands for one picture, with the sun that it sees by.</summary>
internal readonly struct Viewpoint
{
    /// <summary>
    /// The runtime's depth runs from 0 to 1 and OpenGL's from -1 to 1.
    /// Nothing else differs, handedness included.
    /// </summary>
    public static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Viewpoint(Camera camera, int width, int height, bool topRowFirst)
    {
        var viewProjection = camera.View * camera.Projection((float)width / height);
        Camera = camera;
        Eye = camera.Transform.Position;
        Height = height;
        TopRowFirst = topRowFirst;
        Frustum = new Frustum(viewProjection);
        ToClip = viewProjection * ToGlDepth * Matrix4x4.CreateScale(1, topRowFirst ? -1 : 1, 1);
        Sun = FindSun(camera);
    }

    public Camera Camera { get; }

    public Vector3 Eye { get; }

    public int Height { get; }

    /// <summary>
    /// OpenGL stores the bottom row first.
    /// Textures are drawn upside down, so that all of them start at the top.
    /// </summary>
    public bool TopRowFirst { get; }

    public Frustum Frustum { get; }

    public Matrix4x4 ToClip { get; }

    public Light? Sun { get; }

    private static Light? FindSun(Camera camera)
    {
        foreach (var light in Stage.Current.Lights)
        {
            if (light.Kind == LightKind.Directional && camera.Sees(light.SceneObject))
                return light;
        }

        return null;
    }
}
