using Brevand.Runtime.Widgets.Controls;
using Brevand.UI.Animators;
using Brevand.UI.Controls;

namespace Brevand.UI.Navigation;

/// <summary>One tab of a <see cref="NavigationManager"/>.</summary>
public sealed class NavigationMember : InteractiveUIElement
{
    public UIAnimation[] onActiveAnimation { get; set; } = [];
    public UIAnimation[] onDeactiveAnimation { get; set; } = [];

    /// <summary>When set, the selected member can be clicked again.</summary>
    public bool disableSingleForcing { get; init; }

    public event Action? onActive;
    public event Action? onDeactive;

    public bool IsCurrentlySelected { get; private set; }

    /// <summary>Installed by the group.</summary>
    public Action? OnNavigationMemberClick { get; set; }

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        if (IsInteractable)
            OnNavigationMemberClick?.Invoke();
    }

    public void SetAsActiveMember()
    {
        if (!disableSingleForcing)
            IsInteractable = false;
        blockAnimations = false;
        StopAll(ignoreAppearAnimations: true);
        IsCurrentlySelected = true;
        onActive?.Invoke();
        onDeactiveAnimation.Together().Stop();
        onActiveAnimation.Together().Play(this);
        pointerExitAnimation.Together().Play(this);
    }

    /// <summary>A member that is hidden keeps its mark until a later update finds it shown.</summary>
    public void NoLongerActive()
    {
        onDeactive?.Invoke();
        StopAll(ignoreAppearAnimations: true);
        if (!SceneObject.IsActiveInScene)
            return;

        IsCurrentlySelected = blockAnimations = false;
        IsInteractable = true;
        onActiveAnimation.Together().Stop();
        onDeactiveAnimation.Together().Play(this);
    }
}
