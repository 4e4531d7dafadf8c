using Brevand.Runtime.Input;
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;
using Brevand.Services.Advertising.House;
using Brevand.UI.GamepadInput;

namespace Brevand.Lab.Driving;

public sealed partial class GameDriver
{
    private const float ButtonPatienceSeconds = 10;
    private const int MostFocusMoves = 100;

    private static readonly (Vector2 Direction, Key Arrow, Key Pad)[] Pushes =
    [
        (Vector2.UnitY, Key.Up, Key.PadUp), (-Vector2.UnitY, Key.Down, Key.PadDown),
        (-Vector2.UnitX, Key.Left, Key.PadLeft), (Vector2.UnitX, Key.Right, Key.PadRight),
    ];

    /// <summary>What <see cref="Press"/> and <see cref="Cancel"/> use.</summary>
    public Hands Hands { get; set; }

    /// <summary>The controls that the player could use now: shown, enabled and not covered.</summary>
    public static IEnumerable<Control> UsableControls() => Scene.FindAll<Control>().Where(IsUsable);

    /// <summary>The usable control with that name or, failing that, with that text on it. Case does not matter.</summary>
    public static Control? FindButton(string text)
    {
        // An advertisement for a mode bears that mode's name, but is not the way to it.
        var usable = UsableControls().Where(control => control.SceneObject.FindInParents<CornerAd>() is null).ToList();
        return usable.Find(control => IsSame(control.SceneObject.Name, text))
            ?? usable.Find(control => control.SceneObject.FindAllInChildren<Label>().Exists(label => IsSame(label.Text, text)));
    }

    /// <summary>The text of every label that is not hidden or faded out, covered or not.</summary>
    public static IEnumerable<string> ShownTexts() => Scene.FindAll<Label>()
        .Where(label => label.Text.Length > 0 && WidgetGroup.OpacityOf(label.SceneObject) > 0)
        .Select(label => label.Text);

    public static bool Shows(string text) => ShownTexts().Any(shown => IsSame(shown, text));

    /// <summary>Waits for a button, and presses it with the <see cref="Hands"/> in use.</summary>
    public void Press(string text)
    {
        if (Hands == Hands.Mouse)
        {
            Click(text);
            return;
        }

        Focus(text);
        Tap(Hands == Hands.Gamepad ? Key.PadSouth : Key.Enter);
    }

    public void Cancel() => Tap(Hands == Hands.Gamepad ? Key.PadEast : Key.Escape);

    /// <summary>Waits for a button, wheels it into view if it is in a list, and clicks it.</summary>
    public void Click(string text)
    {
        var widget = WaitForButton(text).Widget;
        if (ListAround(widget) is { } view && widget.VisibleArea.Height < widget.Area.Height - 1)
        {
            Input.MovePointer(view.Widget.ScreenArea.Centre);
            Input.Scroll(new Vector2(0, (widget.Area.Centre.Y - view.Widget.Area.Centre.Y) / view.WheelStep));
            Step(2);
        }

        ClickAt(widget.ScreenArea.Centre);
    }

    /// <summary>Waits for a button, and takes the focus to it by the shortest way with the arrows or the d-pad.</summary>
    public void Focus(string text) => Focus(WaitForButton(text).SceneObject.Get<ISnappable>());

    /// <summary>Takes the focus to a control by the shortest way with the arrows or the d-pad.</summary>
    public void Focus(ISnappable target)
    {
        var navigation = SnapManager.Required;
        RunUntil(() => navigation is { IsAllowed: true, Focused: not null } && navigation.IsInLayer(target));
        for (var moves = 0; navigation.Focused != target; moves++)
        {
            if (moves == MostFocusMoves || FirstPushTowards(target, navigation) is not { } push)
                throw new InvalidOperationException($"The focus cannot get from {navigation.Focused} to {target.gObject}.");
            Tap(Hands == Hands.Gamepad ? Pushes[push].Pad : Pushes[push].Arrow);
        }
    }

    public Control WaitForButton(string text, float realSeconds = ButtonPatienceSeconds) =>
        TryRunUntil(() => FindButton(text) is not null, realSeconds)
            ? FindButton(text)!
            : throw new TimeoutException($"No button '{text}' among: {string.Join(", ", UsableControls())}");

    private static int? FirstPushTowards(ISnappable target, SnapManager navigation)
    {
        HashSet<ISnappable> seen = [navigation.Focused!];
        Queue<(ISnappable Control, int? FirstPush)> frontier = new([(navigation.Focused!, null)]);
        while (frontier.TryDequeue(out var from))
        {
            if (from.Control == target)
                return from.FirstPush;

            for (var push = 0; push < Pushes.Length; push++)
            {
                var isBlocked = Pushes[push].Direction.X != 0 && from.Control.blockHorizontalNavigation;
                if (!isBlocked && navigation.Neighbour(from.Control, Pushes[push].Direction) is { } next && seen.Add(next))
                    frontier.Enqueue((next, from.FirstPush ?? push));
            }
        }

        return null;
    }

    private static bool IsUsable(Control control)
    {
        if (!control.AcceptsInput || control is ScrollView || WidgetGroup.OpacityOf(control.SceneObject) <= 0)
            return false;

        // What is scrolled out of sight counts as long as its list is not covered.
        var widget = ListAround(control)?.Widget ?? control.Widget;
        return WidgetSystem.Current.WidgetAt(widget.ScreenArea.Centre)?.Transform.IsWithin(widget.Transform) ?? false;
    }

    private static ScrollView? ListAround(Component part) =>
        part.SceneObject.FindInParents<ScrollView>() is { IsHorizontal: false } view ? view : null;

    private static bool IsSame(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);
}
