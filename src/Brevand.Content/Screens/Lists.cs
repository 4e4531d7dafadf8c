using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;
using Brevand.UI.Controls;

namespace Brevand.Content.Screens;

/// <summary>Scrolling lists and bars.</summary>
public static class Lists
{
    /// <summary>Red through gold to green, for how good something is.</summary>
    public static readonly Gradient Merit = new((0.15f, Theme.Danger), (0.45f, Theme.Gold), (0.75f, Theme.Accent));

    /// <summary>A view that scrolls up and down. Give its <see cref="ScrollView.Content"/>, a column, the children.</summary>
    public static ScrollView Scroller(this Widget parent, float gap = 8)
    {
        var view = parent.Holder("Scroll view");
        var content = view.Column(gap).At(Anchor.TopEdge).Padded(new Insets(8, 8, 24, 8));
        var scroller = view.SceneObject.Add(new ScrollView { Content = content });
        var track = view.Holder("Scroll bar").Sized(width: 20).At(Anchor.RightEdge);
        var thumb = track.Holder("Thumb");
        thumb.Box(Theme.Muted.WithAlpha(0.5f), 4).Sized(width: 8).At(Anchor.RightEdge);
        scroller.Bar = track.SceneObject.Add(new ScrollBar { View = scroller, Thumb = thumb });
        return scroller;
    }

    /// <summary>A track with a fill; returns the fill, whose <see cref="Box.FillAmount"/> is the value.</summary>
    public static Box Bar(this Widget parent, Rgba color, float height = 12) =>
        parent.Box(Theme.Night.WithAlpha(0.7f), height).Sized(height: height).Box(color, height);

    /// <summary>A bar that glides to its value and is coloured by it.</summary>
    public static ImageFiller MeritBar(this Widget parent, float height = 12)
    {
        var track = parent.Holder("Merit");
        var fill = track.Sized(height: height).Bar(Theme.Accent, height);
        return track.SceneObject.Add(
            new ImageFiller { fillerImage = fill, fillCurve = KeyCurve.EaseInOut, fillSpeed = 3, fillAmountGradient = Merit });
    }
}
