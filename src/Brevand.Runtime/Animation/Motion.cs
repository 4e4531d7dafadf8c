namespace Brevand.Runtime.Animation;

/// <summary>Something a figure does over time: a keyed clip, a blend of clips, or a cycle worked out from its inputs.</summary>
public abstract class Motion
{
    /// <summary>Whether it starts again at its end. Otherwise it holds its last pose.</summary>
    public bool Loops { get; init; }

    /// <summary>Seconds from its start to its end.</summary>
    public abstract float Length(MotionInputs inputs);

    /// <summary>Sets the pose at a phase from 0 to 1. On an upper layer the pose arrives holding the layers beneath.</summary>
    public abstract void Apply(float phase, MotionInputs inputs, ref Pose pose);

    /// <summary>Lets the current motion ease an input that must not jump.</summary>
    public virtual void Track(float seconds, MotionInputs inputs) { }

    /// <summary>How far it has carried the figure by a phase, in the figure's space. Only root motion applies this.</summary>
    public virtual Vector3 Travel(float phase) => Vector3.Zero;
}
