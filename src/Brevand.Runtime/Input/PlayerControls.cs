namespace Brevand.Runtime.Input;

/// <summary>One human player's actions. Only those of the current map are performed.</summary>
public sealed class PlayerControls
{
    private readonly InputSystem input;
    private readonly Bindings bindings;
    private readonly Dictionary<string, GameAction[]> maps;
    private GameAction[] live = [];
    private bool justEnabled;

    internal PlayerControls(InputSystem input, Bindings bindings, string startingMap)
    {
        this.input = input;
        this.bindings = bindings;
        maps = bindings.Maps.ToDictionary(map => map.Key, map => map.Value.Select(a => new GameAction(a.Key, a.Value)).ToArray());
        CurrentScheme = bindings.Schemes.GetAt(0).Key;
        SwitchMap(startingMap);
    }

    public string CurrentMap { get; private set; } = "";

    /// <summary>The first scheme that has the device last used, unless another was switched to since.</summary>
    public string CurrentScheme { get; private set; }

    /// <summary>While set, no action is performed: something else has taken all input.</summary>
    public bool Suspended
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Enable();
        }
    }

    public GameAction? FindAction(string map, string action) =>
        Array.Find(maps.GetValueOrDefault(map) ?? [], candidate => candidate.Name == action);

    public void SwitchMap(string map)
    {
        if (map == CurrentMap)
            return;

        CurrentMap = map;
        Enable();
    }

    public void SwitchScheme(string scheme)
    {
        if (bindings.Schemes.ContainsKey(scheme))
            CurrentScheme = scheme;
    }

    internal void FollowDevice(Device device)
    {
        foreach (var (scheme, devices) in bindings.Schemes)
        {
            if (Array.IndexOf(devices, device) < 0)
                continue;

            CurrentScheme = scheme;
            return;
        }
    }

    internal void ReportStartingState()
    {
        if (!justEnabled)
            return;

        justEnabled = false;
        foreach (var action in live)
        {
            if (action.ReportsStartingState && !justEnabled)
                action.ReportChange(input, evenIfHeldAsBefore: true);
        }
    }

    internal void ReportChanges()
    {
        // An action may switch the map; the rest of the old one then stays silent.
        var actions = live;
        for (var i = 0; i < actions.Length && actions == live; i++)
            actions[i].ReportChange(input);
    }

    private void Enable()
    {
        live = Suspended ? [] : maps.GetValueOrDefault(CurrentMap) ?? [];
        justEnabled = true;

        // The key that caused the switch is still down, and must not also act in the new map.
        foreach (var action in live)
        {
            action.ReportsStartingState = action.Binding.CheckOnEnable && !action.Binding.Keys.Any(input.WasPressed);
            if (!action.ReportsStartingState)
                action.Adopt(input);
        }
    }
}
