namespace Brevand.Animation;

/// <summary>What a <see cref="ScaleAction"/> drives.</summary>
public interface IScalable
{
    Vector3 GetScale();

    void SetScale(Vector3 scale);
}
