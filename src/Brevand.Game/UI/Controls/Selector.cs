namespace Brevand.UI.Controls;

/// <summary>One choice out of <see cref="Max"/>, which wraps round at both ends.</summary>
public sealed class Selector : Component
{
    public event Action<int>? OnSelectionUpdate;

    public int CurrentSelected { get; private set; }

    public int Max { get; set; }

    public bool updateSilently { get; set; }

    public void Next() => SetSelected(CurrentSelected + 1);

    public void Back() => SetSelected(CurrentSelected > 0 ? CurrentSelected - 1 : Max - 1);

    /// <summary>An index out of range selects the first choice.</summary>
    public void SetSelected(int index)
    {
        SetSelectedSilent(index);
        if (!updateSilently)
            UpdateSelection();
    }

    public void SetSelectedSilent(int index) => CurrentSelected = InRange(index, Max);

    public void UpdateSelection() => OnSelectionUpdate?.Invoke(CurrentSelected);

    internal static int InRange(int index, int count) => index >= 0 && index < count ? index : 0;
}
