namespace Brevand.Runtime.Input;

/// <summary>Something that a player can do, such as "Move", whichever device does it.</summary>
public sealed class GameAction(string name, ActionBinding binding)
{
    public event Action<ActionContext>? Started;

    public event Action<ActionContext>? Performed;

    public event Action<ActionContext>? Canceled;

    public string Name => name;

    public ActionBinding Binding => binding;

    /// <summary>The value when its map last looked.</summary>
    public Vector2 Value { get; private set; }

    /// <summary>Whether what is already held when its map comes on counts as a performance.</summary>
    internal bool ReportsStartingState { get; set; }

    /// <summary>Takes the controls as they are, without performing.</summary>
    internal void Adopt(InputSystem input) => Value = binding.Read(input);

    internal void ReportChange(InputSystem input, bool evenIfHeldAsBefore = false)
    {
        var before = Value;
        Adopt(input);
        if (Value == before && !(evenIfHeldAsBefore && Value != default))
            return;

        var performed = binding.Kind switch
        {
            ActionKind.Button => Value != default && (before == default || evenIfHeldAsBefore),
            ActionKind.Value => Value != default,
            _ => true,
        };
        try
        {
            var hasRest = binding.Kind is ActionKind.Button or ActionKind.Value;
            if (hasRest && Value != default && (before == default || evenIfHeldAsBefore))
                Started?.Invoke(new ActionContext(name, Value, ActionPhase.Started));
            if (performed)
                Performed?.Invoke(new ActionContext(name, Value));
            else if (Value == default)
                Canceled?.Invoke(new ActionContext(name, Value, ActionPhase.Canceled));
        }
        catch (Exception failure)
        {
            Failures.Report(failure);
        }
    }
}
