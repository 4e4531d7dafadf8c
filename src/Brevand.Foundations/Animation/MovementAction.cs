namespace Brevand.Animation;

/// <summary>Moves something to a point, if wanted in an arc and facing the way that it goes.</summary>
public sealed class MovementAction(
    IMovable movable,
    Vector3 targetPosition,
    float speed,
    KeyCurve movementCurve,
    KeyCurve? heightCurve = null,
    bool lookForward = false) : BaseAction(speed)
{
    private readonly Vector3 startPosition = movable.GetPosition();

    public override void Finish() => movable.SetPosition(targetPosition);

    protected override void Apply()
    {
        var position = Vectors.Lerp(startPosition, targetPosition, movementCurve.Evaluate(Progress));
        position.Y += heightCurve?.Evaluate(Progress) ?? 0;
        if (lookForward)
            movable.SetRotation(Rotations.Look(position - movable.GetPosition()));
        movable.SetPosition(position);
    }
}
