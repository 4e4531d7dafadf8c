/*
 * Stands in for an advertising network without fetching anything: Load only notes the unit id for
 * its format, and the callbacks run inside the call that causes them. Show sends a format that has
 * a corner widget to that widget, which asks Serve again for each further advertisement. Any other
 * format uses up its load and opens a full-screen card, one at a time. Serve picks from a single
 * rotation shared by the formats.
 */
namespace Brevand.Services.Advertising.House;

/// <summary>Serves the game's own advertisements, in turn, in all five formats. It needs no network and earns nothing.</summary>
public sealed class HouseAdProvider : Component, IAdProvider
{
    private const string NetworkName = "House";

    /// <summary>
    /// CallbacksOf indexes this by the numeric value of the format, so the values of AdFormat must
    /// run from 0 without gaps.
    /// </summary>
    private readonly AdCallbacks[] callbacks = [.. Enum.GetValues<AdFormat>().Select(_ => new AdCallbacks())];
    private readonly Dictionary<AdFormat, string> loadedUnits = [];
    private readonly Dictionary<AdFormat, CornerAd> corners = [];
    private int turn;

    public required IReadOnlyList<HouseAd> Ads { get; init; }

    public required Func<FullScreenAd> MakeFullScreen { get; init; }

    public required Func<AdFormat, AdCorner, CornerAd> MakeInCorner { get; init; }

    /// <summary>The card that covers the game now, if any.</summary>
    public FullScreenAd? Card { get => field is { IsOpen: true } ? field : null; private set; }

    public void Initialize(string key, Action initialized) => initialized();

    public AdCallbacks CallbacksOf(AdFormat format) => callbacks[(int)format];

    public bool IsReady(AdFormat format, string unitId) => loadedUnits.TryGetValue(format, out var loaded) && loaded == unitId;

    public void Load(AdFormat format, string unitId)
    {
        // Without advertisements the format is not marked as loaded, so Show stops at NotReady
        // before Serve would take a remainder by zero.
        if (Ads.Count == 0)
        {
            CallbacksOf(format).LoadFailed?.Invoke(AdError.NoFill);
            return;
        }

        loadedUnits[format] = unitId;
        CallbacksOf(format).Loaded?.Invoke();
    }

    public void Create(AdFormat format, string unitId, AdCorner corner)
    {
        // Stored before Load, because Loaded runs inside Load and a handler that calls Show must
        // already find the corner.
        corners[format] = MakeInCorner(format, corner);
        Load(format, unitId);
    }

    public void Show(AdFormat format, string unitId)
    {
        var on = CallbacksOf(format);
        // Corners branch off before the card check and keep their loaded mark, so they can be
        // shown again without a new Load. A full-screen format loses its mark only when its card
        // opens, not when another card is in the way.
        if (!IsReady(format, unitId))
            on.DisplayFailed?.Invoke(AdError.NotReady);
        else if (corners.TryGetValue(format, out var corner))
            corner.Show(() => Serve(format, unitId), on);
        else if (Card is not null)
            on.DisplayFailed?.Invoke(AdError.AlreadyShowing);
        else if (loadedUnits.Remove(format))
            (Card = MakeFullScreen()).Open(Serve(format, unitId), format == AdFormat.Rewarded, on, format == AdFormat.AppOpen);
    }

    public void Hide(AdFormat format, string unitId) => corners.GetValueOrDefault(format)?.Hide();

    /// <summary>The next advertisement in turn that is not for what the player is doing.</summary>
    private HouseAd Serve(AdFormat format, string unitId)
    {
        // With three advertisements and turn at 4, this tries index 1, then 2, then 0. If all of
        // them are about what is on, the last one tried is served anyway.
        var ad = Ads[turn++ % Ads.Count];
        for (var skipped = 1; skipped < Ads.Count && WhatIsOn.IsAbout(ad); skipped++)
            ad = Ads[turn++ % Ads.Count];
        CallbacksOf(format).Displayed?.Invoke();
        CallbacksOf(format).RevenuePaid?.Invoke(new AdImpression(unitId, format, NetworkName, ad.Title, Revenue: 0));
        return ad;
    }
}
