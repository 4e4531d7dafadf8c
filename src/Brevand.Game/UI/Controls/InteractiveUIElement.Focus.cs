using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;
using Brevand.UI.GamepadInput;

namespace Brevand.UI.Controls;

public partial class InteractiveUIElement : ISnappable
{
    /// <summary>False for a control that only the pointer uses, such as the arrows of a selector.</summary>
    public bool TakesFocus { get; set; } = true;

    public virtual Vector2 position => Widget.ScreenArea.Centre;

    public virtual bool blockHorizontalNavigation => false;

    public virtual bool isSnappable => TakesFocus && AcceptsInput;

    public virtual SceneObject? gObject => SceneObject.IsAlive() ? SceneObject : null;

    public virtual ScrollView? OnSnap()
    {
        if (isSnappable)
            OnPointerEnter(default);
        return SceneObject.FindInParents<ScrollView>();
    }

    public virtual void OnSnapLeft()
    {
        if (isSnappable)
            OnPointerExit(default);
    }

    public virtual void OnClick() => OnPointerClick(default);

    // The focus goes with the pointer, so that only one control is ever lit.
    private void TakeFocusFromPointer()
    {
        if (isSnappable)
            SnapManager.Current?.FollowPointer(this);
    }
}
