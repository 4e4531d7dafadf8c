namespace Brevand.Animation;

/// <summary>What a <see cref="DynamicFloatAction"/> drives.</summary>
public interface IDynamicFloat
{
    float GetFloat();

    void SetFloat(float value);
}

/// <summary>What a <see cref="RotateAction"/> drives.</summary>
public interface IRotatable
{
    Quaternion GetRotation();

    void SetRotation(Quaternion rotation);
}

/// <summary>What a <see cref="MovementAction"/> drives.</summary>
public interface IMovable : IRotatable
{
    Vector3 GetPosition();

    void SetPosition(Vector3 position);
}

/// <summary>What a <see cref="ScaleAction"/> drives.</summary>
public interface IScalable
{
    Vector3 GetScale();

    void SetScale(Vector3 scale);
}

/// <summary>What a <see cref="ColorAction"/> drives.</summary>
public interface IColorable
{
    void SetColor(string colorName, Rgba color);
}
