using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.UI.Navigation;

/// <summary>Works out how far a scroll view must move to show a point.</summary>
public static class NavigationScrollSnapper
{
    /// <summary>The content position that brings a point of the window to the middle of the view, along one axis.</summary>
    public static Vector2 CalculateSnapPosition(ScrollView view, Vector2 screenPoint, bool isHorizontal)
    {
        var shift = view.Widget.Area.Centre - screenPoint / WidgetSystem.Current.PixelsPerUnit;
        return view.Content.Position + shift * (isHorizontal ? Vector2.UnitX : Vector2.UnitY);
    }

    /// <summary>The same as an offset of the view, which never pushes past its ends.</summary>
    public static float CalculateSnapOffset(ScrollView view, Vector2 screenPoint)
    {
        var position = CalculateSnapPosition(view, screenPoint, view.IsHorizontal);
        return Scalar.Clamp(view.IsHorizontal ? -position.X : position.Y, 0, view.Range);
    }
}
