namespace Brevand.Runtime.Animation;

/// <summary>One state machine of a graph. It starts in its first state.</summary>
public sealed class MotionLayer(IReadOnlyList<MotionState> states)
{
    public IReadOnlyList<MotionState> States => states;

    /// <summary>The transition that each trigger parameter takes, from whatever state the layer is in.</summary>
    public Dictionary<int, Transition> Triggers { get; } = [];

    /// <summary>Seconds over which a state played by name fades in.</summary>
    public float PlayFadeSeconds { get; init; }

    public MotionState? Find(string name)
    {
        for (var i = 0; i < states.Count; i++)
        {
            if (states[i].Name == name)
                return states[i];
        }
        return null;
    }
}
