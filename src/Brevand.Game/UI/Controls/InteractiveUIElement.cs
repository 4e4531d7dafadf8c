using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;
using Brevand.UI.Animators;

namespace Brevand.UI.Controls;

/// <summary>An animated button. Focus looks and sounds like the pointer's hover, and submit like its click.</summary>
public partial class InteractiveUIElement : AbstractInteractiveUI
{
    private bool isHovered;

    public WidgetGroup? canvasGroup { get; set; }
    public UIAnimation[] appearAnimation { get; set; } = [];
    public UIAnimation[] disappearAnimation { get; set; } = [];
    public UIAnimation[] pointerHoverAnimation { get; set; } = [];
    public UIAnimation[] pointerExitAnimation { get; set; } = [];
    public UIAnimation[] pointerClickAnimation { get; set; } = [];
    public bool dontWaitAnimationToEnableInteraction { get; set; }
    public bool keepObjectActiveWhenDisappeared { get; set; }
    public bool isInteractionEverEnabled { get; set; } = true;

    /// <summary>The button's <see cref="Button.Clicked"/>: raised at the click, before the click animations.</summary>
    public Action? onClick { get => Clicked; set => Clicked = value; }

    /// <summary>Raised after the last click animation.</summary>
    public event Action? onLateClick;

    public event Action? onHover;
    public event Action? onUnHover;
    public event Action? onAppeared;

    /// <summary>Lets the look follow <see cref="IsInteractable"/>.</summary>
    public event Action<bool>? InteractableChanged;

    public override bool IsInteractable
    {
        get => isInteractionEverEnabled && base.IsInteractable;
        set
        {
            base.IsInteractable = value;
            InteractableChanged?.Invoke(IsInteractable);
        }
    }

    /// <summary>Set while the click animations run; hover, exit and click are ignored meanwhile.</summary>
    protected bool blockAnimations { get; set; }

    private bool Responds => IsInteractable && !blockAnimations;

    public override void OnPointerEnter(PointerEvent pointer)
    {
        TakeFocusFromPointer();
        if (PointerEnter())
            base.OnPointerEnter(pointer);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        if (PointerExit())
            base.OnPointerExit(pointer);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!Responds || !AcceptsInput)
            return;

        base.OnPointerClick(pointer);
        StopAll();
        onClick?.Invoke();

        // A click that closed its own screen has nothing left to animate.
        if (pointerClickAnimation.Length == 0 || !IsActiveAndEnabled)
        {
            onLateClick?.Invoke();
            return;
        }

        blockAnimations = true;
        pointerClickAnimation.Together().Play(this, FinishClick);
    }

    /// <summary>Takes the hover look, without a sound; tells whether it did.</summary>
    public bool PointerEnter() => ShowHover(true, pointerHoverAnimation, onHover);

    /// <summary>Takes the resting look, without a sound; tells whether it did.</summary>
    public bool PointerExit() => ShowHover(false, pointerExitAnimation, onUnHover);

    public virtual void Appear()
    {
        if (SceneObject.IsDestroyed)
            return;

        SceneObject.SetActive(true);
        blockAnimations = false;
        if (!IsActiveAndEnabled)
        {
            canvasGroup?.Alpha = 1;
            FinishAppearing();
            return;
        }

        StopAll();
        if (dontWaitAnimationToEnableInteraction || appearAnimation.Length == 0)
            IsInteractable = true;
        if (appearAnimation.Length > 0)
            appearAnimation.Together().Play(this, FinishAppearing);
    }

    public virtual void Disappear()
    {
        if (!IsActiveAndEnabled)
        {
            canvasGroup?.Alpha = 0;
            SceneObject.SetActive(false);
            return;
        }

        IsInteractable = false;
        StopAll();
        pointerExitAnimation.Together().Play(this);
        if (disappearAnimation.Length > 0)
            disappearAnimation.Together().Play(this, () => SceneObject.SetActive(keepObjectActiveWhenDisappeared));
    }

    public virtual void StopAll(bool ignoreAppearAnimations = false)
    {
        if (!ignoreAppearAnimations)
        {
            appearAnimation.Together().Stop();
            disappearAnimation.Together().Stop();
        }

        pointerHoverAnimation.Together().Stop();
        pointerExitAnimation.Together().Stop();
        pointerClickAnimation.Together().Stop();
    }

    public void SetRaycast(bool takesPointer)
    {
        canvasGroup?.BlocksPointer = takesPointer;
        canvasGroup?.Interactable = takesPointer;
    }

    /// <summary>Comes back at rest, even if it was hidden in the middle of a click or a hover.</summary>
    protected override void OnEnable()
    {
        blockAnimations = isHovered = false;
        pointerExitAnimation.Together().Play(this);
        pointerExitAnimation.Together().StopWithInstantFinish();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopAll();
    }

    private bool ShowHover(bool hovered, UIAnimation[] animations, Action? announce)
    {
        isHovered = hovered;
        if (!Responds)
            return false;

        StopAll(ignoreAppearAnimations: true);
        animations.Together().Play(this);
        announce?.Invoke();
        return true;
    }

    private void FinishAppearing()
    {
        IsInteractable = true;
        onAppeared?.Invoke();
    }

    private void FinishClick()
    {
        blockAnimations = false;
        onLateClick?.Invoke();
        if (isHovered)
            PointerEnter();
        else
            PointerExit();
    }
}
