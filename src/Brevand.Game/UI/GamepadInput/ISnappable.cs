using Brevand.Runtime.Widgets.Controls;

namespace Brevand.UI.GamepadInput;

/// <summary>A control that a gamepad or the keyboard can focus.</summary>
public interface ISnappable
{
    /// <summary>Where it is in the window, in pixels.</summary>
    Vector2 position { get; }

    /// <summary>Whether it uses left and right itself while it has the focus.</summary>
    bool blockHorizontalNavigation { get; }

    /// <summary>Whether it can take the focus now.</summary>
    bool isSnappable { get; }

    /// <summary>The object that carries it, or null once that is destroyed.</summary>
    SceneObject? gObject { get; }

    /// <summary>It has received the focus. Returns the scroll view that holds it, if any.</summary>
    ScrollView? OnSnap();

    void OnSnapLeft();

    void OnClick();
}
