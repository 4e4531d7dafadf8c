using Brevand.Data;

namespace Brevand.Loaders;

/// <summary>A growing set of interface members made from one template, kept in step with a set of values.</summary>
public sealed class StaticPool<T, TValue>(ObjectTemplate assetReference, Transform parent, bool updateCurrentsWhenSet = false)
    where T : class, IStaticPoolMember<TValue>
    where TValue : class, IUnique<TValue>
{
    private readonly List<T> list = [];
    private int step;

    public IReadOnlyList<T> Members => list;

    public void Add(T target)
    {
        if (!list.Contains(target))
            list.Add(target);
    }

    public void Remove(T target) => list.Remove(target);

    /// <summary>A member that is not in use, searching on from where the last search stopped; null if there is none.</summary>
    public T? Get(IEnumerable<T>? except = null)
    {
        var candidates = list.Except(except ?? []).ToList();
        for (var tries = 0; tries < candidates.Count; tries++)
        {
            step = step + 1 < candidates.Count ? step + 1 : 0;
            if (!candidates[step].IsActive)
                return candidates[step];
        }

        return null;
    }

    /// <summary>Makes the members show exactly these values. Await one call before starting the next.</summary>
    public async Task SetMembers(IReadOnlyCollection<TValue?> values)
    {
        Log.Info($"[StaticPool] SetMembers with count of: {values.Count}");
        var wanted = values.OfType<TValue>().ToList();
        if (wanted.Count < values.Count)
            Log.Error("SetMembers has null value in values.");

        await FreeAllBut(wanted);
        if (updateCurrentsWhenSet)
            await RefreshShown(wanted);
        await ShowMissing(wanted);
    }

    private async Task FreeAllBut(List<TValue> wanted)
    {
        foreach (var member in list.FindAll(m => m.Member is { } shown && !wanted.Exists(value => value.IsSame(shown))))
        {
            await member.SetMember(null);
            member.MarkAsDeactive();
        }
    }

    private async Task RefreshShown(List<TValue> wanted)
    {
        foreach (var value in wanted)
        {
            if (MemberShowing(value) is { } member)
                await member.SetMember(value);
        }
    }

    private async Task ShowMissing(List<TValue> wanted)
    {
        List<T> willActivate = [];
        foreach (var value in wanted.Where(value => MemberShowing(value) is null))
        {
            var member = Get(willActivate) ?? Grow();
            await member.SetMember(value);
            willActivate.Add(member);
        }

        // New values appear together, once all of them are set.
        willActivate.ForEach(member => member.MarkAsActive());
    }

    private T? MemberShowing(TValue value) => list.Find(member => member.Member?.IsSame(value) ?? false);

    private T Grow()
    {
        list.Add(assetReference.Instantiate<T>(parent));
        return list[^1];
    }
}
