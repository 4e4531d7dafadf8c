namespace Brevand.Services.Promotion;

/// <summary>Shows promoted applications as the children of its object. It never promotes this game.</summary>
public sealed class PromotionListView : Component
{
    private readonly List<(ItemContainer Item, SceneObject Entry)> entries = [];

    /// <summary>Makes the clickable entry of one item, under the given object.</summary>
    public required Func<SceneObject, ItemContainer, SceneObject> MakeEntry { get; init; }

    public int Count => entries.Count;

    public IEnumerable<ItemContainer> Items => entries.Select(entry => entry.Item);

    public void Add(ItemContainer item)
    {
        if (item.appID != DeploymentSettings.Current.ApplicationId)
            entries.Add((item, MakeEntry(SceneObject, item)));
    }

    public void RemoveOldest()
    {
        if (entries is not [var (_, oldest), ..])
            return;

        entries.RemoveAt(0);
        oldest.SetActive(false);
        oldest.Destroy();
    }

    public void Clear()
    {
        while (Count > 0)
            RemoveOldest();
    }
}
