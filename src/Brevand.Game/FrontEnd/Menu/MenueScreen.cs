using Brevand.Runtime.Tweening;
using Brevand.Runtime.Widgets;

namespace Brevand.FrontEnd.Menu;

/// <summary>
/// One full screen of the menu. It fades in when shown, and tells its listeners a while after it comes and goes.
/// </summary>
public sealed class MenueScreen : Component
{
    private const float FadeSeconds = 0.5f;

    private Tween? fade;

    public required MenueScreenType screenType { get; init; }

    /// <summary>Waits one more frame before the screen is shown.</summary>
    public bool showPrerecLoadingScreen { get; init; }

    public float onEnableWait { get; init; }

    /// <summary>Waits <see cref="RealTimeonEnableWait"/> on the real clock in place of <see cref="onEnableWait"/>.</summary>
    public bool IsRealtimeWait { get; init; }

    public float RealTimeonEnableWait { get; init; }

    public Action? onEnableEvents { get; set; }

    public float onDisableWait { get; init; }

    public Action? onDisableEvents { get; set; }

    public void OnEnableEvent() => onEnableEvents?.Invoke();

    public void OnDisableEvent() => onDisableEvents?.Invoke();

    protected override void OnEnable()
    {
        var canvasGroup = SceneObject.Get<WidgetGroup>();
        canvasGroup.Alpha = 0;
        fade?.Stop();
        fade = this.TweenValue(0, 1, FadeSeconds, alpha => canvasGroup.Alpha = alpha).OnRealTime();
        CallAfter(IsRealtimeWait ? Wait.RealSeconds(RealTimeonEnableWait) : Wait.Seconds(onEnableWait), OnEnableEvent);
    }

    protected override void OnDisable() => CallAfter(onDisableWait, OnDisableEvent);

}
