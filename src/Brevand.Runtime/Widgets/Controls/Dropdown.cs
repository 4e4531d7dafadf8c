namespace Brevand.Runtime.Widgets.Controls;

/// <summary>A choice among named options, whose list unfolds when it is opened.</summary>
public sealed class Dropdown : Component
{
    public required Label Caption { get; init; }

    /// <summary>Holds one entry for each option while the dropdown is open.</summary>
    public required Widget List { get; init; }

    /// <summary>Makes the entry for an option under the list.</summary>
    public required Func<Widget, string, Button> MakeEntry { get; init; }

    public Action<int>? Changed { get; set; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowChoice();
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowChoice();
            Changed?.Invoke(value);
        }
    }

    public bool IsOpen => List.SceneObject.IsActive;

    public void OpenOrClose()
    {
        List.Transform.DestroyChildren();
        List.SceneObject.SetActive(!IsOpen);
        if (!IsOpen)
            return;

        foreach (var (option, text) in Options.Index())
        {
            MakeEntry(List, text).Clicked = () =>
            {
                OpenOrClose();
                Value = option;
            };
        }
    }

    protected override void OnWake()
    {
        List.SceneObject.SetActive(false);
        ShowChoice();
    }

    private void ShowChoice() => Caption?.Text = Options.ElementAtOrDefault(Value) ?? "";
}
