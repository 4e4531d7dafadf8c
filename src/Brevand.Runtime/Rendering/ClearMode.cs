namespace Brevand.Runtime.Rendering;

/// <summary>What a camera puts behind everything that it draws.</summary>
public enum ClearMode
{
    Sky,
    SolidColor,

    /// <summary>Keeps what cameras of a lower depth have drawn.</summary>
    DepthOnly,
}
