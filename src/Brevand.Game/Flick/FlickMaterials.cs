using Brevand.Runtime.Rendering;

namespace Brevand.Flick;

/// <summary>Ways in which the flick games fade what is drawn.</summary>
public static class FlickMaterials
{
    public const float SeeThroughAlpha = 0.4f;

    public static void SetAlpha(this Material material, float alpha) => material.Color = material.Color.WithAlpha(alpha);

    /// <summary>Makes a solid material see-through, or solid again.</summary>
    public static void SetSeeThrough(this Material material, bool seeThrough)
    {
        material.Blending = seeThrough ? Blending.Alpha : Blending.Opaque;
        material.SetAlpha(seeThrough ? SeeThroughAlpha : 1);
    }
}
