namespace Brevand.Runtime.Widgets.Controls;

/// <summary>A track whose thumb shows which part of a view is in sight, and scrolls it when dragged.</summary>
public sealed class ScrollBar : Control, IDragTarget
{
    /// <summary>Where the thumb was taken, as a share of the track from the thumb's start.</summary>
    private float grip;

    public required ScrollView View { get; init; }

    /// <summary>A child of the track; hidden while everything is in sight.</summary>
    public required Widget Thumb { get; init; }

    /// <summary>The share of the content that is in sight.</summary>
    public float Size => View.Range > 0 ? 1 - View.Range / ContentLength : 1;

    private float ContentLength => View.Along(View.Content.Area.Size);

    /// <summary>A drag that begins beside the thumb fetches it.</summary>
    public void OnBeginDrag(PointerEvent pointer) =>
        grip = Scalar.Clamp(ShareAt(pointer.CanvasPosition - pointer.CanvasDelta) - View.Offset / ContentLength, 0, Size);

    public void OnDrag(PointerEvent pointer)
    {
        if (View.Range > 0)
            View.JumpTo((ShareAt(pointer.CanvasPosition) - grip) * ContentLength);
    }

    public void OnEndDrag(PointerEvent pointer) => grip = 0;

    internal void PlaceThumb()
    {
        Thumb.SceneObject.SetActive(View.Range > 0);
        if (View.Range <= 0)
            return;

        var start = View.Offset / ContentLength;
        Thumb.Anchor = View.IsHorizontal
            ? new Anchor(new Vector2(start, 0), new Vector2(start + Size, 1))
            : new Anchor(new Vector2(0, 1 - start - Size), new Vector2(1, 1 - start));
    }

    /// <summary>How far along the track a point lies, from its left or top end.</summary>
    private float ShareAt(Vector2 point)
    {
        var share = (point - Widget.Area.Min) / Widget.Area.Size;
        return View.IsHorizontal ? share.X : 1 - share.Y;
    }
}
