namespace Brevand.Runtime.Widgets;

/// <summary>A rule by which a widget places its children, in place of their own anchors.</summary>
public abstract record Arrangement
{
    /// <summary>The size that the children need when they have at most <paramref name="widthLimit"/> across.</summary>
    internal abstract Vector2 Measure(List<Widget> children, float widthLimit);

    internal abstract void Arrange(List<Widget> children, Area room);
}
