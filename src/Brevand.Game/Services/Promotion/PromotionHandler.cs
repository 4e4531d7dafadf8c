using Brevand.Runtime.Web;

namespace Brevand.Services.Promotion;

/// <summary>What the list page and the slots share: a descriptor, its cache, and downloads that no frame waits for.</summary>
public abstract class PromotionHandler(PromotionCache cache, string logName) : Component
{
    private readonly List<Routine> work = [];

    public required PromotionListView View { get; init; }

    /// <summary>What is shown until downloaded entries replace it.</summary>
    public IReadOnlyList<ItemContainer> StaticEntries { get; init; } = [];

    public bool logOn { get; init; }

    /// <summary>True while anything that it started is still being fetched.</summary>
    public bool IsBusy => work.Exists(static routine => routine.IsRunning);

    protected PromotionCache Cache => cache;

    protected MoreAppsDescriptor? _currentDesc { get; private set; }

    private static TimeSpan TimeLimit => TimeSpan.FromSeconds(DeploymentSettings.Current.Promotion.TimeLimitSeconds);

    protected override void OnStart()
    {
        foreach (var entry in StaticEntries)
            View.Add(entry);
        _currentDesc = ReadCachedDescriptor();
        Note("MoreAppsPage: data path: " + cache.DescriptorPath);
    }

    /// <summary>Takes up a descriptor that has arrived whole and sound.</summary>
    protected abstract IEnumerator<Wait> updateMoreAppsPage(byte[] responseJson, MoreAppsDescriptor fresh);

    protected void Begin(IEnumerator<Wait> steps)
    {
        work.RemoveAll(static routine => !routine.IsRunning);
        work.Add(StartRoutine(steps));
    }

    protected void Note(string line)
    {
        if (logOn)
            Log.Info(line);
    }

    protected MoreAppsDescriptor? ReadCachedDescriptor() => cache.ReadDescriptor() is { } json ? Parse(json) : null;

    /// <summary>Makes a descriptor the current one, provided that it can be cached.</summary>
    protected bool Adopt(byte[] json, MoreAppsDescriptor fresh)
    {
        if (!cache.ReplaceDescriptor(json, _currentDesc, fresh))
            return false;

        _currentDesc = fresh;
        return true;
    }

    /// <summary>The entry at an index with its cached icon; null if either is missing.</summary>
    protected ItemContainer? CachedItem(int index) =>
        EntryAt(index) is { } entry && cache.LoadIcon(index) is { } icon
            ? new ItemContainer(icon, entry.AppTitle, entry.appID)
            : null;

    protected IEnumerator<Wait> DownloadJsonDescriptor(string address, string downloadLogName)
    {
        var download = Download.Start(address, PromotionLimits.LargestDescriptor, TimeLimit);
        yield return Wait.For(download);
        if (download.Result.Body is not { } json)
        {
            Log.Error($"{downloadLogName}: WWW error: {download.Result.Error}");
            yield break;
        }

        Note($"{downloadLogName}: Descriptor downloaded");
        if (json.Length == 0)
            Log.Error("WWW is Null");
        else if (Parse(json) is { } fresh)
            yield return Wait.For(updateMoreAppsPage(json, fresh));
        else
            Log.Error("MoreAppsPage: Error parsing downloaded descriptor file");
    }

    /// <summary>Fetches one icon. It has succeeded if the cache then holds the icon.</summary>
    protected IEnumerator<Wait> downloadImage(int index)
    {
        if (EntryAt(index) is not { } entry)
            yield break;

        Log.Info(entry.IconUrl);
        var download = Download.Start(entry.IconUrl, PromotionLimits.LargestIcon, TimeLimit)
            .ContinueWith(OnlyIfIcon, TaskScheduler.Default);
        yield return Wait.For(download);
        if (download.Result.Body is not { } icon)
        {
            Log.Error($"MoreAppsPage: WWW error: {download.Result.Error}");
            yield break;
        }

        if (EntryAt(index) != entry)
            yield break;

        var saving = cache.SaveIcon(index, icon);
        yield return Wait.For(saving);
        if (saving.Result is { } trouble)
        {
            Log.Error($"MoreAppsPage: {trouble}");
            yield break;
        }

        if (EntryAt(index) == entry)
            yield break;

        // A new descriptor came while it was being written, and the index is another's now.
        var deleting = cache.DeleteIconIfStill(index, icon);
        yield return Wait.For(deleting);
        if (deleting.Result is { } refused)
            Log.Error($"MoreAppsPage: {refused}");
    }

    private static Download OnlyIfIcon(Task<Download> done) =>
        done.Result.Body is { } body && !PromotionCache.IsIcon(body) ? new Download(null, "not an icon") : done.Result;

    private AppItem? EntryAt(int index) =>
        _currentDesc?.Items.ElementAtOrDefault(index) is { IsSound: true } entry ? entry : null;

    private MoreAppsDescriptor? Parse(byte[] json)
    {
        var descriptor = MoreAppsDescriptor.parseResponse(json);
        if (descriptor is null)
            Log.Error($"{logName}: Json parse error");
        return descriptor;
    }
}
