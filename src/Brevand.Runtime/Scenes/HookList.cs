namespace Brevand.Runtime.Scenes;

/// <summary>The components that want one repeating hook, by execution order and then by when they were enabled.</summary>
internal sealed class HookList(Hooks hook)
{
    private readonly List<Component?> members = [];
    private readonly List<Component> joining = [];
    private bool hasGaps;

    public Hooks Hook => hook;

    public void Add(Component component) => joining.Add(component);

    public void Remove(Component component)
    {
        if (joining.Remove(component))
            return;

        // Only a gap is left, since the list may be in the middle of a run.
        var index = members.IndexOf(component);
        if (index >= 0)
        {
            members[index] = null;
            hasGaps = true;
        }
    }

    public void Run()
    {
        Settle();
        for (var i = 0; i < members.Count; i++)
            members[i]?.Call(hook);
    }

    private void Settle()
    {
        if (hasGaps)
            members.RemoveAll(static member => member is null);
        hasGaps = false;

        foreach (var component in joining)
        {
            var index = members.Count;
            while (index > 0 && members[index - 1]!.ExecutionOrder > component.ExecutionOrder)
                index--;
            members.Insert(index, component);
        }

        joining.Clear();
    }
}
