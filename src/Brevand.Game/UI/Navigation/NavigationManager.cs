/*
 * Collects the tabs among its children on waking and keeps one index as the selection. Clicks,
 * shoulder buttons and code all end in Select, which clamps the index and lets IndexUpdate mark
 * the tabs and raise the events. RefreshMembers has to run again when the children change, because
 * indices are positions in the collected list.
 */
using Brevand.UI.GamepadInput;

namespace Brevand.UI.Navigation;

/// <summary>A group of tabs of which at most one is selected.</summary>
public sealed class NavigationManager : Component
{
    public const int None = -1;

    /// <summary>
    /// Remembers whose hover events are already subscribed, since a second refresh would otherwise
    /// add the handlers twice. The click action is assigned, not added, so it can be set again.
    /// </summary>
    private readonly HashSet<NavigationMember> heardHovering = [];
    private List<NavigationMember> members = [];

    /// <summary>Told the selected index at every update that is not silent.</summary>
    public event Action<int>? OnNavigationUpdate;

    /// <summary>Told the index under the pointer, or <see cref="None"/>.</summary>
    public event Action<int>? OnNavigationHover;

    /// <summary>Raised at every update, silent or not.</summary>
    public event Action? OnNavUpdate;

    public string onSelectSoundId { get; init; } = "";
    public int selectOnAwake { get; init; } = None;
    public bool snapOnSelection { get; init; }
    public bool isClickable { get; set; } = true;

    public int CurrentIndex { get; private set; } = None;

    public int Length => members.Count;

    public IEnumerable<NavigationMember> Members => members;

    public void RefreshMembers()
    {
        members = SceneObject.FindAllInChildren<NavigationMember>();
        foreach (var member in members)
        {
            // The index is looked up at the click, so it follows the latest refresh.
            member.OnNavigationMemberClick = () => OnInteraction(members.IndexOf(member));
            if (!heardHovering.Add(member))
                continue;
            member.onHover += () => OnHover(members.IndexOf(member));
            member.onUnHover += () => OnHover(None);
        }
    }

    public void OnInteraction(int index)
    {
        InterfaceSound.Play(onSelectSoundId);
        SetIndex(index);
    }

    public void SetIndex(int value, bool ignoreSnap = false) => Select(value, isSilent: false, ignoreSnap);

    public void SetIndexSilent(int value) => Select(value, isSilent: true, ignoreSnap: true);

    public NavigationMember? GetActiveMember() => members.ElementAtOrDefault(CurrentIndex);

    public void SetInteraction(bool value) => members.ForEach(member => member.IsInteractable = value);

    public void OnHover(int index) => OnNavigationHover?.Invoke(index);

    public void IndexUpdate(bool isSilent, bool ignoreSnap)
    {
        // Select has already stored the new index by now; while not clickable, only the marks,
        // events and snap are held back.
        if (!isClickable)
            return;

        for (var i = 0; i < Length; i++)
        {
            // The selected tab is marked again at each update, even if it has not changed; the
            // others are released only if they still carry the mark.
            if (i == CurrentIndex)
                members[i].SetAsActiveMember();
            else if (members[i].IsCurrentlySelected)
                members[i].NoLongerActive();
        }

        OnNavUpdate?.Invoke();
        if (isSilent)
            return;

        OnNavigationUpdate?.Invoke(CurrentIndex);
        if (snapOnSelection && CurrentIndex != None && !ignoreSnap)
            SnapManager.AutoSnap(GetActiveMember(), force: true).Forget();
    }

    protected override void OnWake() => RefreshMembers();

    protected override void OnStart()
    {
        // Goes the way of a click, so it plays the sound and tells the listeners.
        if (selectOnAwake != None)
            OnInteraction(selectOnAwake);
    }

    private void Select(int index, bool isSilent, bool ignoreSnap)
    {
        // With four tabs, 9 becomes 3 and -5 becomes None. In an empty group both bounds are -1,
        // so the result is None.
        CurrentIndex = Math.Clamp(index, None, Length - 1);
        IndexUpdate(isSilent, ignoreSnap);
    }
}
