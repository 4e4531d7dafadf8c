namespace Brevand.Services.Advertising.House;

/// <summary>A banner or a rectangle. It shows one advertisement until it is hidden, or clicked for the next.</summary>
public sealed class CornerAd : Component
{
    private Func<HouseAd>? next;
    private AdCallbacks? callbacks;
    private HouseAd? shown;

    /// <summary>Puts an advertisement on the widgets.</summary>
    public required Action<HouseAd> Present { get; init; }

    public void Show(Func<HouseAd> serve, AdCallbacks on)
    {
        if (SceneObject.IsActive)
            return;

        (next, callbacks) = (serve, on);
        PresentNext();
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
        PresentNext();
    }

    // The banner stays up from the menus into the modes it promotes, so it moves on when its own mode begins.
    protected override void OnUpdate()
    {
        if (shown is not null && WhatIsOn.IsAbout(shown))
            PresentNext();
    }

    private void PresentNext()
    {
        if (next is null)
            return;

        var ad = next();
        Present(ad);

        // Should every advertisement be for what is on, the one shown stays rather than turning every frame.
        shown = WhatIsOn.IsAbout(ad) ? null : ad;
    }
}
