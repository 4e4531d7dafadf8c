using Brevand.Animation;
using Brevand.MatchEngine.Cameras;
using Brevand.Runtime.Rendering;
using Brevand.Runtime.Widgets;
using Brevand.Utilities;

namespace Brevand.MatchEngine.MatchScenes;

/// <summary>A dissolve from a frozen picture of the screen to the live camera, which hides players being placed.</summary>
public sealed class CameraTransition : SceneObjectSingleton<CameraTransition>, IDynamicFloat
{
    private RenderTexture? picture;

    /// <summary>Covers the screen.</summary>
    public required Picture rawImage { get; init; }

    public required WidgetGroup canvasGroup { get; init; }

    public required KeyCurve fadeOutCurve { get; init; }

    /// <summary>Progress in a second of real time.</summary>
    public required float fadeOutSpeed { get; init; }

    public float GetFloat() => canvasGroup.Alpha;

    public void SetFloat(float value) => canvasGroup.Alpha = value;

    public void StartTransition(Action? onCompleted = null)
    {
        TakePicture();
        SetFloat(1);
        new DynamicFloatAction(this, 1, 0, fadeOutSpeed, fadeOutCurve).GetQuery().Start(this, onCompleted);
    }

    protected override void OnDestroy() => picture?.Release();

    private void TakePicture()
    {
        picture?.Release();
        rawImage.Texture = picture = new RenderTexture(Screen.Width, Screen.Height);
        CameraSystem.Required.camera.Render(picture);
    }
}
