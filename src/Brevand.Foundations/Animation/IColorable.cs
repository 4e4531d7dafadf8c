namespace Brevand.Animation;

/// <summary>What a <see cref="ColorAction"/> drives.</summary>
public interface IColorable
{
    void SetColor(string colorName, Rgba color);
}
