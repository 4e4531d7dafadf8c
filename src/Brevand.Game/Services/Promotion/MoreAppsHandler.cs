namespace Brevand.Services.Promotion;

/// <summary>
/// Fills the page that lists the publisher's other games: from the cache at once, then from the web
/// once a run.
/// </summary>
public sealed class MoreAppsHandler()
    : PromotionHandler(new PromotionCache("MoreAppsQuillon.json", "OldMoreAppIcon_"), "MoreAppsPage")
{
    private static bool _updatesChecked;

    static MoreAppsHandler() => FreshStart.Register(() => _updatesChecked = false);

    /// <summary>The button that leads to the page, which is shown only when the page has something on it.</summary>
    public required SceneObject _moreAppsBtn { get; init; }

    /// <summary>Where the descriptor is fetched; if empty, it never is.</summary>
    public required string configFileUrl { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        ShowButtonIfAnyEntry();
        Begin(_currentDesc is { } cached ? updateUI(cached, forceReplace: false) : checkForUpdates());
    }

    protected override IEnumerator<Wait> updateMoreAppsPage(byte[] responseJson, MoreAppsDescriptor fresh)
    {
        var old = _currentDesc;
        if (old is null)
            Note("MoreAppsPage: First time file load");
        else
            Log.Info($"NewN  {fresh.Version}OldN {old.Version}");

        if (old?.Version >= fresh.Version)
        {
            Note("MoreAppsPage: Downloaded version is not new.");
        }
        else if (Adopt(responseJson, fresh))
        {
            for (var i = fresh.AppsCount; i < old?.AppsCount; i++)
                Cache.DeleteIcon(i);
            yield return Wait.For(updateUI(fresh, forceReplace: true));
        }
    }

    private IEnumerator<Wait> updateUI(MoreAppsDescriptor descriptor, bool forceReplace)
    {
        var isFirst = true;
        for (var i = 0; i < descriptor.AppsCount; i++)
        {
            if (!Cache.HasIcon(i))
                yield return Wait.For(downloadImage(i));

            if (CachedItem(i) is not { } item)
            {
                Log.Error("MoreAppsPage: Failded to load image");
                continue;
            }

            if (isFirst)
                View.Clear();
            isFirst = false;
            View.Add(item);
        }

        ShowButtonIfAnyEntry();
        if (!forceReplace && !_updatesChecked)
            yield return Wait.For(checkForUpdates());
    }

    private IEnumerator<Wait> checkForUpdates()
    {
        _updatesChecked = true;
        if (configFileUrl.Length > 0)
            yield return Wait.For(DownloadJsonDescriptor(configFileUrl, "MoreAppsPage"));
    }

    private void ShowButtonIfAnyEntry() => _moreAppsBtn.SetActive(View.Count > 0);
}
