using Brevand.Runtime.Tweening;
using Brevand.Runtime.Widgets;

namespace Brevand.FrontEnd.Stadium;

/// <summary>Fades the whole screen to a colour and back. A new fade takes over from the one that is running.</summary>
public sealed class ScreenFader : Component
{
    private static ScreenFader? instance;

    private Tween? fade;

    /// <summary>The scene's fader, or null if it has none.</summary>
    public static ScreenFader? Instance => instance.IfAlive();

    public required Widget fadeImage { get; init; }

    public Tween FadeOut(float duration = 1) => Fade(fadeImage.Color.A, 1, duration).Eased(Ease.InOutSine);

    public Tween FadeIn(float duration = 1) => Fade(fadeImage.Color.A, 0, duration).Eased(Ease.InOutSine);

    /// <summary>Covers the screen at once, and then clears.</summary>
    public Tween Flash(float fadeDuration = 1) => Fade(1, 0, fadeDuration);

    protected override void OnWake()
    {
        instance = this;
        SetAlpha(0);
    }

    private Tween Fade(float from, float to, float duration)
    {
        fade?.Stop();
        SetAlpha(from);
        return fade = this.TweenValue(from, to, duration, SetAlpha);
    }

    private void SetAlpha(float alpha) => fadeImage.Color = fadeImage.Color.WithAlpha(alpha);
}
