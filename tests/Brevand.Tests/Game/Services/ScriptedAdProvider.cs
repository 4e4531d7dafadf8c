/*
 * Plays an ad provider that answers at once, calling back before Load returns. A caller sets its
 * handlers on the object from CallbacksOf before it loads, and the test then reads Loads and
 * Shown.
 */
using Brevand.Services.Advertising;

namespace Brevand.Tests.Game.Services;

/// <summary>A provider that notes what it is asked, and fails to load when told to.</summary>
internal sealed class ScriptedAdProvider : IAdProvider
{
    /// <summary>
    /// One object per format is made up front, so handlers set on it stay in place through all
    /// loads.
    /// </summary>
    private readonly Dictionary<AdFormat, AdCallbacks> callbacks =
        Enum.GetValues<AdFormat>().ToDictionary(f => f, _ => new AdCallbacks());

    public bool Fails { get; set; }

    public List<(AdFormat Format, float Time)> Loads { get; } = [];

    public List<AdFormat> Shown { get; } = [];

    public void Initialize(string key, Action initialized) => initialized();

    public AdCallbacks CallbacksOf(AdFormat format) => callbacks[format];

    public void Load(AdFormat format, string unitId)
    {
        // Noted before the callback, so a handler of Loaded already finds the format ready.
        Loads.Add((format, Clock.Time));
        if (Fails)
            callbacks[format].LoadFailed?.Invoke(AdError.NoFill);
        else
            callbacks[format].Loaded?.Invoke();
    }

    public void Create(AdFormat format, string unitId, AdCorner corner) => Load(format, unitId);

    public bool IsReady(AdFormat format, string unitId) => !Fails && Loads.Exists(load => load.Format == format);

    public void Show(AdFormat format, string unitId) => Shown.Add(format);

    public void Hide(AdFormat format, string unitId) => Shown.Remove(format);
}
