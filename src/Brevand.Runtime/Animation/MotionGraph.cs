namespace Brevand.Runtime.Animation;

/// <summary>All that a figure can do: parameters, and layers of states laid over each other. Figures share one graph.</summary>
public sealed class MotionGraph(string[] parameters, params MotionLayer[] layers)
{
    public IReadOnlyList<string> Parameters => parameters;

    public IReadOnlyList<MotionLayer> Layers => layers;

    /// <summary>The index by which a parameter is read and written.</summary>
    public int IndexOf(string parameter) =>
        Array.IndexOf(parameters, parameter) is >= 0 and int index
            ? index
            : throw new ArgumentException($"The motion graph has no parameter '{parameter}'.", nameof(parameter));
}
