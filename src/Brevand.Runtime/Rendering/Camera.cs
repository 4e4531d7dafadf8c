namespace Brevand.Runtime.Rendering;

/// <summary>Looks along its object's forward axis. Screen points are pixels from the bottom left corner.</summary>
public sealed class Camera : Component
{
    /// <summary>The angle from the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>When set, there is no perspective and the picture spans this many metres from bottom to top.</summary>
    public float? OrthographicHeight { get; set; }

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    public LayerMask CullingMask { get; set; } = LayerMask.Everything;

    public ClearMode ClearMode { get; set; }

    public Rgba Background { get; set; } = Rgba.Black;

    /// <summary>Whether its edges are smoothed, at the quality levels that do so.</summary>
    public bool AntiAliased { get; set; } = true;

    /// <summary>Cameras draw in order of depth, the lowest first.</summary>
    public int Depth { get; set; }

    /// <summary>When set, the camera draws into this texture instead of on the screen, and frees it when destroyed.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>For how many frames a picture in <see cref="Target"/> may stand, if its subject is slow.</summary>
    public int FramesPerPicture { get; set; }

    /// <summary>The enabled camera of the lowest depth that draws on the screen.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Stage.Current.Cameras)
            {
                if (camera.Target is null && (main is null || camera.Depth < main.Depth))
                    main = camera;
            }

            return main;
        }
    }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    public bool Sees(SceneObject sceneObject) => CullingMask.Contains(sceneObject.Layer);

    /// <summary>How many metres the picture spans from bottom to top at a distance in front of the camera.</summary>
    public float ViewHeightAt(float distance) =>
        OrthographicHeight ?? 2 * distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Takes view space to x and y from -1 to 1 and depth from 0 to 1.</summary>
    public Matrix4x4 Projection(float aspect) => OrthographicHeight is { } height
        ? Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, NearClip, FarClip)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, NearClip, FarClip);

    /// <summary>The pixel that shows the point, and as z its distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var pixelsPerMetre = seen.Z == 0 ? 0 : PixelSize.Y / ViewHeightAt(seen.Z);
        return new Vector3(PixelSize / 2 + new Vector2(seen.X, seen.Y) * pixelsPerMetre, seen.Z);
    }

    /// <summary>The point that shows at the pixel (x, y), z metres in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var offset = (new Vector2(point.X, point.Y) - PixelSize / 2) * ViewHeightAt(point.Z) / PixelSize.Y;
        return Transform.Position + Vector3.Transform(new Vector3(offset, point.Z), Transform.Rotation);
    }

    /// <summary>The line of sight through a pixel, from the near clip plane on.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(new Vector3(pixel, NearClip));
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(new Vector3(pixel, NearClip + 1)) - origin));
    }

    /// <summary>Draws one picture now, even while the camera is disabled. Without a display the texture stays as it is.</summary>
    public void Render(RenderTexture target) => Stage.Current.Display?.Render(this, target);

    /// <summary>Draws one picture into <see cref="Target"/> now.</summary>
    public void Render() => Render(Target ?? throw new InvalidOperationException("The camera has no target texture."));

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);

    protected override void OnDestroy() => Target?.Release();
}
