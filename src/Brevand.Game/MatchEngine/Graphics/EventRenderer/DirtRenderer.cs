using Brevand.Runtime.Rendering;

namespace Brevand.MatchEngine.Graphics.EventRenderer;

/// <summary>
/// Marks the pitch.
/// The marks are photographed into the grass's picture, so they cost nothing from frame to frame.
/// </summary>
public sealed class DirtRenderer : AbstractEventRenderer<DirtRenderer>
{
    public required Camera camera { get; init; }

    /// <summary>The material that is to wear the camera's picture.</summary>
    public Material? Ground { get; init; }

    public void SetPosition(int template, Vector3 position, Quaternion rotation)
    {
        Place(template, position, rotation);
        camera.Render();
        if (Stage.Current.Display is not null)
            Ground?.MainTexture = camera.Target;
    }
}
