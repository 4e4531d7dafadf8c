using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;
using Brevand.UI.GamepadInput;

namespace Brevand.UI.Controls;

/// <summary>Base of the components that let one of the runtime's own controls take the focus.</summary>
public abstract class FocusAdapter : Component, ISnappable
{
    public Vector2 position => SceneObject.Get<Widget>().ScreenArea.Centre;

    public virtual bool blockHorizontalNavigation => false;

    public bool isSnappable => IsActiveAndEnabled;

    public SceneObject? gObject => SceneObject.IsAlive() ? SceneObject : null;

    public virtual ScrollView? OnSnap() => SceneObject.FindInParents<ScrollView>();

    public virtual void OnSnapLeft() { }

    public virtual void OnClick() { }
}
