using Brevand.Lab.Driving;
using Brevand.Runtime.Widgets;
using Brevand.UI.GamepadInput;

namespace Brevand.Journeys.Interface;

/// <summary>
/// Where each push of the arrows or the d-pad takes the focus from every control of the screen that is up, and what in
/// that a player would not expect.
/// </summary>
internal sealed class FocusMap
{
    /// <summary>Areas that share less than this many pixels do not overlap: laid out side by side, they may touch.</summary>
    private const float Overlap = 1;

    private static readonly (string Name, Vector2 Direction)[] Pushes =
        [("Up", Vector2.UnitY), ("Down", -Vector2.UnitY), ("Left", -Vector2.UnitX), ("Right", Vector2.UnitX)];

    private readonly SnapManager navigation = SnapManager.Required;
    private readonly List<ISnappable> controls;

    public FocusMap()
    {
        controls = [.. navigation.ActiveMembers.Where(control => control.isSnappable && AreaOf(control) is not null)];
        foreach (var control in controls)
        {
            foreach (var (name, direction) in Pushes)
            {
                var steps = direction.X != 0 && control.blockHorizontalNavigation;
                Moves.Add(new Move(control, name, direction, steps ? null : navigation.Neighbour(control, direction), steps));
            }
        }

        Unreachable = [.. controls.Except(Reachable(navigation.Focused))];
        foreach (var move in Moves.Where(move => !move.Steps))
        {
            Faults.AddRange(Judge(move));
            if (Strayed(move) is { } where)
                Strays.Add($"{move.Name} from '{NameOf(move.From)}' goes to '{NameOf(move.To)}', which {where}");
        }
    }

    /// <summary>The controls of the screen that can take the focus now.</summary>
    public IReadOnlyList<ISnappable> Controls => controls;

    public List<Move> Moves { get; } = [];

    public List<ISnappable> Unreachable { get; }

    /// <summary>Rows skipped and dead ends, as a player would say them.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>
    /// Pushes that end on a control that is not that way, and pushes to the side that end in another row, such as from a
    /// row's end down into the footer.
    /// </summary>
    public List<string> Strays { get; } = [];

    /// <summary>The control's name and, where that is not what it shows, its first words.</summary>
    public static string NameOf(ISnappable? control) => control?.gObject is { } owner ? Describe(owner) : "";

    /// <summary>The moves as a table, one control a line, with the faults and the unreachable controls under it.</summary>
    public string Table(string screen)
    {
        var lines = new List<string> { $"## {screen}", "", "| control | up | down | left | right |", "|---|---|---|---|---|" };
        foreach (var from in controls)
        {
            var cells = Moves.Where(move => move.From == from).Select(move => move.Steps ? "(steps)" : Cell(move));
            lines.Add($"| {NameOf(from)} | {string.Join(" | ", cells)} |");
        }

        lines.Add("");
        lines.AddRange(Faults.Select(fault => $"- fault: {fault}"));
        lines.AddRange(Unreachable.Select(control => $"- fault: '{NameOf(control)}' cannot be reached"));
        lines.AddRange(Strays.Select(stray => $"- astray: {stray}"));
        lines.AddRange(Returns().Select(note => $"- note: {note}"));
        lines.AddRange(PointerOnly().Select(control => $"- note: '{control}' takes the pointer only"));
        return string.Join('\n', lines) + "\n";
    }

    private string Cell(Move move) => move.To is null ? "-" : NameOf(move.To);

    /// <summary>Pushes one way and back that do not return to where they began.</summary>
    private IEnumerable<string> Returns()
    {
        foreach (var move in Moves.Where(move => move.To is not null && !move.Steps))
        {
            var back = Moves.Single(other => other.From == move.To && other.Direction == -move.Direction);
            if (!back.Steps && back.To != move.From)
                yield return $"{move.Name} from '{NameOf(move.From)}' then back comes to '{NameOf(back.To)}'";
        }
    }

    /// <summary>What the pointer can use on this screen that can never take the focus.</summary>
    private static IEnumerable<string> PointerOnly() => GameDriver.UsableControls()
        .Where(control => control.SceneObject.Find<ISnappable>() is null)
        .Select(control => Describe(control.SceneObject));

    /// <summary>Where a push to the side has gone that it should not have, or null.</summary>
    private static string? Strayed(Move move)
    {
        if (move.To is null)
            return null;

        var from = AreaOf(move.From)!.Value;
        if (!IsBeyond(move.To, from, move.Direction))
            return "does not lie that way";
        return move.Direction.X != 0 && CrossGap(move.To, from, move.Direction) > 0 ? "lies in another row" : null;
    }

    private HashSet<ISnappable> Reachable(ISnappable? start)
    {
        HashSet<ISnappable> seen = start is null ? [] : [start];
        var frontier = new Queue<ISnappable>(seen);
        while (frontier.TryDequeue(out var from))
        {
            foreach (var move in Moves.Where(move => move.From == from && move.To is not null && seen.Add(move.To)))
                frontier.Enqueue(move.To!);
        }

        return seen;
    }

    private IEnumerable<string> Judge(Move move)
    {
        var from = AreaOf(move.From)!.Value;
        if (move.To is null)
        {
            if (controls.Find(other => IsBeyond(other, from, move.Direction) && CrossGap(other, from, move.Direction) <= 0) is
                { } missed)
                yield return $"{move.Name} from '{NameOf(move.From)}' goes nowhere, though '{NameOf(missed)}' lies that way";
            yield break;
        }

        var to = AreaOf(move.To)!.Value;
        var gap = CrossGap(move.To, from, move.Direction);
        foreach (var other in controls)
        {
            if (other != move.From && other != move.To && IsBeyond(other, from, move.Direction)
                && IsBefore(AreaOf(other)!.Value, to, move.Direction) && CrossGap(other, from, move.Direction) <= gap)
                yield return $"{move.Name} from '{NameOf(move.From)}' skips '{NameOf(other)}' for '{NameOf(move.To)}'";
        }
    }

    /// <summary>Whether the control lies wholly past the area in that direction.</summary>
    private static bool IsBeyond(ISnappable control, Area from, Vector2 direction) =>
        IsBefore(from, AreaOf(control)!.Value, direction);

    /// <summary>Whether the first area ends before the second begins, going in that direction.</summary>
    private static bool IsBefore(Area first, Area second, Vector2 direction)
    {
        var along = MathF.Abs(direction.X) > 0 ? 0 : 1;
        var sign = direction[along] > 0 ? 1 : -1;
        return sign > 0 ? first.Max[along] <= second.Min[along] + Overlap : first.Min[along] >= second.Max[along] - Overlap;
    }

    /// <summary>How far apart the control and the area are across the direction; 0 or less when they overlap.</summary>
    private static float CrossGap(ISnappable control, Area from, Vector2 direction)
    {
        var across = MathF.Abs(direction.X) > 0 ? 1 : 0;
        var area = AreaOf(control)!.Value;
        return MathF.Max(area.Min[across] - from.Max[across], from.Min[across] - area.Max[across]) + Overlap;
    }

    private static string Describe(SceneObject owner)
    {
        var words = owner.FindAllInChildren<Label>().Find(label => label.Text.Length > 0)?.Text;
        var isSaid = words is null || words.Equals(owner.Name, StringComparison.OrdinalIgnoreCase);
        return isSaid ? owner.Name : $"{owner.Name} ({words})";
    }

    private static Area? AreaOf(ISnappable control) => control.gObject?.Find<Widget>()?.ScreenArea;

    internal sealed record Move(ISnappable From, string Name, Vector2 Direction, ISnappable? To, bool Steps);
}
