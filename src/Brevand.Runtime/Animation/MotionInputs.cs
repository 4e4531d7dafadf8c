namespace Brevand.Runtime.Animation;

/// <summary>What motions and transitions read: the graph's parameters by index, and how the figure is moving.</summary>
public sealed class MotionInputs
{
    private readonly float[] values;

    public MotionInputs(int parameterCount) => values = new float[parameterCount];

    /// <summary>Inputs that share another's parameters, but move in their own way.</summary>
    internal MotionInputs(MotionInputs other) => values = other.values;

    /// <summary>A parameter's value; a bool is 0 or 1.</summary>
    public float this[int parameter]
    {
        get => values[parameter];
        set => values[parameter] = value;
    }

    /// <summary>How the figure really moves over the ground: to its right and ahead, in its own scale.</summary>
    public Vector2 GroundVelocity { get; set; }

    /// <summary>How its velocity is changing, smoothed: to its right and ahead.</summary>
    public Vector2 Acceleration { get; set; }

    /// <summary>Seconds for which it has stood still, up to a few. They run back quickly once it moves.</summary>
    public float Rest { get; set; } = Momentum.LongestRest;

    /// <summary>A number from 0 to 1 that is this figure's own, from which it gets its habits.</summary>
    public float Temperament { get; set; }

    /// <summary>Degrees by which a stride has turned the hips from the figure's facing. It lasts from state to state.</summary>
    public float HipTurn { get; set; }

    /// <summary>Seconds for which the graph has run, for movements slower than any one cycle.</summary>
    public float Time { get; set; }

    /// <summary>How low and ready the figure carries itself, 0 to 1.</summary>
    public float Poise { get; set; }

    public bool IsSet(int parameter) => values[parameter] != 0;
}
