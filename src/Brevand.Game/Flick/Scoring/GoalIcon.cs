/*
 * Animates the mark of a scored goal with tweens that run side by side after one call of Show. The
 * ring grows, pulses and fades for ShownSeconds, while the area overlays flash on a longer clock
 * of their own. Growth and pulse meet in the pulse field: one tween writes it, and Resize adds it
 * when the other sets the size.
 */
using Brevand.Runtime.Rendering;
using Brevand.Runtime.Tweening;

namespace Brevand.Flick.Scoring;

/// <summary>Marks where a goal went in with a pulsing target, and flashes the goal's high-score areas.</summary>
public sealed class GoalIcon : Component
{
    private const float ShownSeconds = 1;
    private const float FirstSize = 0.6f;
    private const float LastSize = 0.9f;
    private const float PulseSize = 0.3f;
    private const float PulseSeconds = 0.25f;
    private const float FirstAlpha = 0.5f;
    private const float FlashAlpha = 50f / 255;
    private const float FlashHoldSeconds = 0.5f;
    private const float FlashFadeSeconds = 1.5f;

    private float pulse;

    public required Renderer Ring { get; init; }

    public required Material _matCenter { get; init; }

    public required Texture _centerNormal { get; init; }

    public required Texture _centerCritical { get; init; }

    /// <summary>Draws the overlays of all five high-score areas.</summary>
    public required Renderer AreaOverlays { get; init; }

    public void Show(Vector3 point, Area area)
    {
        Ring.SceneObject.SetActive(true);
        Ring.Transform.Position = point;
        _matCenter.MainTexture = area.IsCritical() ? _centerCritical : _centerNormal;
        Swell();
        FadeInAndOut();
        FlashAreas();
    }

    protected override void OnWake()
    {
        Ring.SceneObject.SetActive(false);
        AreaOverlays.Enabled = false;
    }

    /// <summary>
    /// The base size goes from 0.6 to 0.9 in a second while pulse swings between 0 and 0.3. A
    /// quarter of a second in, the scale is 0.675 + 0.3 = 0.975.
    /// </summary>
    private void Swell()
    {
        pulse = 0;
        Resize(FirstSize);
        var pulsing =
            this.TweenValue(0, PulseSize, PulseSeconds, value => pulse = value).Eased(Ease.Linear).Repeated(andBack: true);
        // The repeated pulse has no end of its own, so the end of the growth must stop it.
        this.TweenValue(FirstSize, LastSize, ShownSeconds, Resize).Eased(Ease.Linear).Then(pulsing.Stop).Then(animationFinished);
    }

    private void FadeInAndOut()
    {
        // An earlier fade leaves the alpha at 0, so it is set here without waiting for the tween.
        onUpdateColor(FirstAlpha);
        this.TweenValue(FirstAlpha, 1, ShownSeconds / 2, onUpdateColor).Eased(Ease.InCubic)
            .Then(() => this.TweenValue(1, 0, ShownSeconds / 2, onUpdateColor).Eased(Ease.OutCubic));
    }

    private void FlashAreas()
    {
        AreaOverlays.Enabled = true;
        onUpdateFlashing(FlashAlpha);
        // Held for 0.5 s and faded for 1.5 s, the overlays go out about a second after the ring.
        this.TweenValue(FlashAlpha, 0, FlashFadeSeconds, onUpdateFlashing).Eased(Ease.Linear).After(FlashHoldSeconds)
            .Then(() => AreaOverlays.Enabled = false);
    }

    private void Resize(float size) => Ring.Transform.LocalScale = new Vector3(size + pulse, size + pulse, 1);

    private void onUpdateColor(float alpha)
    {
        Ring.Material.SetAlpha(alpha);
        _matCenter.SetAlpha(alpha);
    }

    private void onUpdateFlashing(float alpha) => AreaOverlays.Material.SetAlpha(alpha);

    private void animationFinished() => Ring.SceneObject.SetActive(false);
}
