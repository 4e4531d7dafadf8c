namespace Brevand.Animation;

/// <summary>What a <see cref="DynamicFloatAction"/> drives.</summary>
public interface IDynamicFloat
{
    float GetFloat();

    void SetFloat(float value);
}
