namespace Brevand.Animation;

/// <summary>What a <see cref="RotateAction"/> drives.</summary>
public interface IRotatable
{
    Quaternion GetRotation();

    void SetRotation(Quaternion rotation);
}
