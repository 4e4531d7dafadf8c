namespace Brevand.Services.Advertising;

/// <summary>Whoever supplies and shows advertisements.</summary>
public interface IAdProvider
{
    void Initialize(string key, Action initialized);

    AdCallbacks CallbacksOf(AdFormat format);

    /// <summary>Fetches one full-screen advertisement, which is good for one showing.</summary>
    void Load(AdFormat format, string unitId);

    /// <summary>Makes a banner or a rectangle and starts loading it. It stays hidden until it is shown.</summary>
    void Create(AdFormat format, string unitId, AdCorner corner);

    bool IsReady(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId);

    /// <summary>Hides a banner or a rectangle.</summary>
    void Hide(AdFormat format, string unitId);
}
