namespace Brevand.Runtime.Rendering;

/// <summary>Everything there is to draw: the enabled renderers, cameras and lights, and the settings they share.</summary>
public sealed class Stage
{
    private readonly List<Renderer> renderers = [];

    public static Stage Current => Engine.Current.Stage;

    public RenderSettings Settings { get; } = new();

    /// <summary>What draws the stage, or null when the game runs without a window.</summary>
    public IDisplay? Display { get; set; }

    public IReadOnlyList<Renderer> Renderers => renderers;

    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<BlobShadow> BlobShadows { get; } = [];

    public Canopy? Canopy { get; internal set; }

    internal void Add(Renderer renderer) => renderers.Add(renderer);

    internal void Remove(Renderer renderer) => renderers.Remove(renderer);
}
