namespace Brevand.Runtime.Rendering;

/// <summary>Whether a light casts shadows.</summary>
public enum LightShadows
{
    None,
    Soft,
}
