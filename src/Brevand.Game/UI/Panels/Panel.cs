using Brevand.Events;
using Brevand.Runtime.Widgets;
using Brevand.UI.Animators;
using Brevand.UI.Events;

namespace Brevand.UI.Panels;

/// <summary>A part of the interface that fades in and out, and takes input only while it is up.</summary>
public class Panel : Component
{
    private Routine? pendingHide;
    private Action? stopHearing;

    /// <summary>
    /// What is shown and hidden. It belongs on a child object, so that the panel still hears events while hidden.
    /// </summary>
    public WidgetGroup? canvasGroup { get; set; }

    public UIAnimation[] appearAnimation { get; set; } = [];
    public UIAnimation[] disappearAnimation { get; set; } = [];
    public bool dontDisableWhenDisappear { get; set; }
    public string appearSoundId { get; set; } = "";
    public string disappearSoundId { get; set; } = "";

    public event Action? AppearedEvent;
    public event Action? DisappearEvent;
    public event Action? OnAppearingEvent;
    public event Action? OnDisappearingEvent;

    /// <summary>True from the start of <see cref="Appear"/> to the start of <see cref="Disappear"/>.</summary>
    public bool IsActive { get; private set; }

    /// <summary>A development switch: the next frame clears it and shows the panel.</summary>
    public bool PreviewAppear { get; set; }

    /// <summary>A development switch: the next frame clears it and hides the panel.</summary>
    public bool PreviewDisappear { get; set; }

    public IEnumerable<UIAnimation> AppearAnimations => appearAnimation;
    public IEnumerable<UIAnimation> DisappearAnimations => disappearAnimation;

    /// <summary>Shows the panel, and calls off a hide that was pending.</summary>
    public void Appear()
    {
        pendingHide?.Stop();
        if (IsActive)
            return;

        IsActive = true;
        canvasGroup?.SceneObject.SetActive(true);
        if (canvasGroup is null || !IsActiveAndEnabled)
            return;

        disappearAnimation.Together().Stop();
        OnAppearing();
        appearAnimation.Together().Play(this, OnAppeared);
    }

    public void Disappear()
    {
        if (!IsActive || !IsActiveAndEnabled)
            return;

        pendingHide?.Stop();
        IsActive = false;
        Deactivated();
        if (canvasGroup is not { SceneObject.IsActiveInScene: true })
            return;

        appearAnimation.Together().Stop();
        OnDisappearing();
        disappearAnimation.Together().Play(this, OnDisappeared);
    }

    /// <summary>Hides the panel after a span of real time, unless it is shown again first. The earliest request holds.</summary>
    protected void DisappearAfter(int milliseconds)
    {
        if (IsActive && pendingHide is not { IsRunning: true })
            pendingHide = CallAfter(Wait.RealMilliseconds(milliseconds), Disappear);
    }

    protected void AppearIf(bool shown)
    {
        if (shown)
            Appear();
        else
            Disappear();
    }

    /// <summary>Subscribes to an event until the panel is disabled.</summary>
    protected void Hear<T>(Action<T> handler) where T : IBaseEvent?
    {
        EventManager.Subscribe(handler);
        stopHearing += () => EventManager.UnSubscribe(handler);
    }

    protected override void OnEnable() => Hear<CloseAllPanelsEvent?>(CloseAll);

    protected override void OnDisable()
    {
        pendingHide?.Stop();
        stopHearing?.Invoke();
        stopHearing = null;
    }

    protected override void OnUpdate()
    {
        var (appear, disappear) = (PreviewAppear, PreviewDisappear);
        PreviewAppear = PreviewDisappear = false;
        if (appear)
            AppearPreview();
        if (disappear)
            DisappearPreview();
    }

    protected virtual void OnAppearing()
    {
        TakeInput(true);
        OnAppearingEvent?.Invoke();
        InterfaceSound.Play(appearSoundId);
    }

    protected virtual void OnDisappearing()
    {
        OnDisappearingEvent?.Invoke();
        InterfaceSound.Play(disappearSoundId);
    }

    protected virtual void OnAppeared() => AppearedEvent?.Invoke();

    protected virtual void Deactivated() => TakeInput(false);

    protected virtual void OnDisappeared()
    {
        if (!dontDisableWhenDisappear)
            canvasGroup?.SceneObject.SetActive(false);
        DisappearEvent?.Invoke();
    }

    protected virtual void AppearPreview() => Appear();

    protected virtual void DisappearPreview() => Disappear();

    private void CloseAll(CloseAllPanelsEvent? _) => Disappear();

    private void TakeInput(bool takes)
    {
        canvasGroup?.BlocksPointer = takes;
        canvasGroup?.Interactable = takes;
    }
}
