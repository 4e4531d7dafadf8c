/*
 * Collects typed text while IsEditing is set and shows it in Label. A click sets IsEditing,
 * OnUpdate then takes in the input, and the IsEditing setter tells the listeners when editing
 * begins or ends.
 */
using Brevand.Runtime.Input;

namespace Brevand.Runtime.Widgets.Controls;

/// <summary>One line of text that is typed in. A click starts the editing; a click elsewhere or Escape ends it.</summary>
public sealed class TextField : Control, IClickTarget
{
    private const string Caret = "|";

    public required Label Label { get; init; }

    public Action? EditingBegan { get; set; }

    public Action<string>? EditingEnded { get; set; }

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public bool IsEditing
    {
        get;
        set
        {
            // Keeps the two events paired: disabling a field that is not being edited raises no
            // EditingEnded.
            if (field == value)
                return;
            field = value;
            Show();
            if (value)
                EditingBegan?.Invoke();
            else
                EditingEnded?.Invoke(Text);
        }
    }

    public void OnPointerClick(PointerEvent pointer) => IsEditing = AcceptsInput;

    protected override void OnEnable() => Show();

    protected override void OnDisable() => IsEditing = false;

    protected override void OnUpdate()
    {
        if (!IsEditing)
            return;

        var input = Engine.Current.Input;
        if (input.TypedText.Length > 0)
            Text += input.TypedText;
        if (input.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        // Tested last, so that text typed in the same update still reaches EditingEnded; Escape
        // keeps the text too.
        if (input.WasPressed(Key.Escape) || (input.Pointer.WasPressed && !Widget.ScreenArea.Contains(input.Pointer.Position)))
            IsEditing = false;
    }

    /// <summary>
    /// The caret goes only into the label, never into Text.
    /// </summary>
    private void Show() => Label?.Text = IsEditing ? Text + Caret : Text;
}
