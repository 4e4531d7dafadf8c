namespace Brevand.Utilities;

/// <summary>Keeps its object turning.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second of scaled time.</summary>
    public required float Speed { get; init; }

    /// <summary>In the object's own frame.</summary>
    public required Vector3 Axis { get; init; }

    protected override void OnUpdate() => Transform.Turn(Axis, Speed * Clock.DeltaTime);
}
