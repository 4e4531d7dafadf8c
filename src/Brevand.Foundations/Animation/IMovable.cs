namespace Brevand.Animation;

/// <summary>What a <see cref="MovementAction"/> drives.</summary>
public interface IMovable : IRotatable
{
    Vector3 GetPosition();

    void SetPosition(Vector3 position);
}
