using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.FrontEnd.Menu;

/// <summary>Makes a horizontal scroll view come to rest on whole pages, and shows which page that is.</summary>
public sealed class UISnapScroll : Component, IDragTarget
{
    /// <summary>A pointer that rests this long before it lets go makes no fling.</summary>
    private const float FlingMemorySeconds = 0.1f;

    private readonly List<float> snapX = [];
    private bool dragging;
    private (float Speed, float Time) lastStep;

    public event Action<int>? PageShown;

    /// <summary>The view whose content's children are the pages.</summary>
    public required ScrollView scrollRect { get; init; }

    public float snapLerpSpeed { get; init; } = 12;

    /// <summary>A release faster than this, in canvas units a second, turns one page.</summary>
    public float flingVelocity { get; init; } = 400;

    /// <summary>One object a page, of which only the current page's is shown, and none during a drag.</summary>
    public IReadOnlyList<SceneObject> panelObjects { get; init; } = [];

    public IReadOnlyList<Widget> dots { get; init; } = [];

    public Rgba activeDotColor { get; init; } = Rgba.White;

    public Rgba inactiveDotColor { get; init; } = Rgba.White.WithAlpha(0.3f);

    public int currentIndex { get; private set; }

    private float ContentX
    {
        get => scrollRect.Content.Position.X;
        set => scrollRect.Content.Position = scrollRect.Content.Position with { X = value };
    }

    /// <summary>Measures the pages again, once their layout has settled.</summary>
    public void Rebuild() => StartRoutine(RebuildWhenSettled());

    public void SnapTo(int index, bool instant = false)
    {
        if (snapX.Count == 0)
            return;

        currentIndex = Math.Clamp(index, 0, snapX.Count - 1);
        if (instant)
            ContentX = snapX[currentIndex];
        OnPageChanged(currentIndex);
    }

    /// <summary>For each page, the content's x that puts it in the middle of the view.</summary>
    public void BuildSnapPoints()
    {
        snapX.Clear();
        var pages = scrollRect.Content.Transform.Children;
        for (var i = 0; i < pages.Count; i++)
        {
            if (pages[i].SceneObject.IsActiveInScene && pages[i].SceneObject.Find<Widget>() is { } page)
                snapX.Add(ContentX + scrollRect.Widget.Area.Centre.X - page.Area.Centre.X);
        }
    }

    public void OnPageChanged(int index)
    {
        ShowOnly(index);
        UpdateIndicators();
        PageShown?.Invoke(index);
    }

    public void UpdateIndicators()
    {
        for (var i = 0; i < dots.Count; i++)
            dots[i].Color = i == currentIndex ? activeDotColor : inactiveDotColor;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        dragging = true;
        ShowOnly(page: -1);
    }

    public void OnDrag(PointerEvent pointer) => lastStep = (pointer.CanvasDelta.X / Clock.RealDeltaTime, Clock.RealTime);

    public void OnEndDrag(PointerEvent pointer)
    {
        dragging = false;
        if (snapX.Count == 0)
            return;

        var nearest = snapX.Index().MinBy(page => MathF.Abs(page.Item - ContentX)).Index;
        var isFling = MathF.Abs(lastStep.Speed) > flingVelocity && Clock.RealTime - lastStep.Time < FlingMemorySeconds;
        SnapTo(isFling ? currentIndex - MathF.Sign(lastStep.Speed) : nearest);
    }

    protected override void OnWake() => (scrollRect.IsHorizontal, scrollRect.HasInertia) = (true, false);

    protected override void OnEnable()
    {
        dragging = false;
        Rebuild();
    }

    protected override void OnUpdate()
    {
        if (!dragging && snapX.Count > 0)
            ContentX = Scalar.Lerp(ContentX, snapX[currentIndex], Clock.RealDeltaTime * snapLerpSpeed);
    }

    private IEnumerator<Wait> RebuildWhenSettled()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        BuildSnapPoints();
        SnapTo(currentIndex, instant: true);
    }

    private void ShowOnly(int page)
    {
        for (var i = 0; i < panelObjects.Count; i++)
            panelObjects[i].SetActive(i == page);
    }
}
