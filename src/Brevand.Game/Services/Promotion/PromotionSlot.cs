using Brevand.Runtime.Web;

namespace Brevand.Services.Promotion;

/// <summary>
/// Supplies a slot that shows one application at a time. It fetches its descriptor at every start, and
/// icons at random.
/// </summary>
public abstract class PromotionSlot(PromotionCache cache, string logName) : PromotionHandler(cache, logName)
{
    private readonly List<int> downloaded = [];

    /// <summary>The indices of the current descriptor whose icons are in the cache.</summary>
    public IReadOnlyList<int> CPDownloadedCopy => downloaded;

    /// <summary>Where the descriptor is fetched; if empty, it never is.</summary>
    protected abstract string Address { get; }

    public bool IsConfigFileExist() => ReadCachedDescriptor() is not null;

    /// <summary>Adds one cached application to a view, and may fetch one missing icon for later.</summary>
    public void updateUI(PromotionListView scrollViewController)
    {
        if (_currentDesc is not { } descriptor)
            return;

        if (downloaded.Count > 0 && CachedItem(Dice.Cosmetic.Pick(downloaded)) is { } item)
            scrollViewController.Add(item);
        if (descriptor.AppsCount > 0 && WebAddress.IsReachable(Address))
            Begin(FetchAnyIcon(descriptor));
    }

    protected override void OnStart()
    {
        base.OnStart();
        FindCachedIcons();
        if (!WebAddress.IsReachable(Address))
            return;

        Log.Info($"URL =    {Address}");
        Begin(DownloadJsonDescriptor(Address, "MoreAppsPageRectangle"));
    }

    protected override IEnumerator<Wait> updateMoreAppsPage(byte[] responseJson, MoreAppsDescriptor fresh)
    {
        Log.Info("Updating More Apps Page");
        var isAdopted = Adopt(responseJson, fresh);
        FindCachedIcons();
        for (var i = 0; isAdopted && i < fresh.AppsCount; i++)
            yield return Wait.For(FetchAnyIcon(fresh));
    }

    private IEnumerator<Wait> FetchAnyIcon(MoreAppsDescriptor descriptor)
    {
        var index = Dice.Cosmetic.Range(0, descriptor.AppsCount);
        if (Cache.HasIcon(index))
            yield break;

        Log.Info("Downloading");
        yield return Wait.For(downloadImage(index));
        if (Cache.HasIcon(index))
            Log.Info("Download Success");
        FindCachedIcons();
    }

    private void FindCachedIcons()
    {
        downloaded.Clear();
        downloaded.AddRange(Enumerable.Range(0, _currentDesc?.AppsCount ?? 0).Where(Cache.HasIcon));
    }
}
