namespace Brevand.Flick.Presentation;

/// <summary>Turns its object gently towards a target, while it has one.</summary>
public sealed class SmoothLookAt : Component
{
    public Transform? Target { get; set; }

    /// <summary>How quickly it closes on the target, per second.</summary>
    public required float Damping { get; init; }

    protected override void OnLateUpdate()
    {
        if (Target is null)
            return;

        var wanted = Rotations.Look(Target.Position - Transform.Position);
        Transform.Rotation = Rotations.Slerp(Transform.Rotation, wanted, 1 - MathF.Exp(-Damping * Clock.DeltaTime));
    }
}
