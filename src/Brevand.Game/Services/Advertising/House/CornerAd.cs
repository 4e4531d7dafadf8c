namespace Brevand.Services.Advertising.House;

/// <summary>A banner or a rectangle. It shows one advertisement until it is hidden, or clicked for the next.</summary>
public sealed class CornerAd : Component
{
    private Func<HouseAd>? next;
    private AdCallbacks? callbacks;

    /// <summary>Puts an advertisement on the widgets.</summary>
    public required Action<HouseAd> Present { get; init; }

    public void Show(Func<HouseAd> serve, AdCallbacks on)
    {
        if (SceneObject.IsActive)
            return;

        (next, callbacks) = (serve, on);
        Present(serve());
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        if (!SceneObject.IsActive)
            return;

        SceneObject.SetActive(false);
        callbacks?.Hidden?.Invoke();
    }

    public void Click()
    {
        callbacks?.Clicked?.Invoke();
        if (next is not null)
            Present(next());
    }
}
