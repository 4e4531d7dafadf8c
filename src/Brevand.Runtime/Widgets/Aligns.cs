namespace Brevand.Runtime.Widgets;

/// <summary>The arithmetic of <see cref="Align"/>.</summary>
internal static class Aligns
{
    /// <summary>The share of the spare room that lies before the aligned thing.</summary>
    public static float Lead(this Align align) => align switch
    {
        Align.Centre => 0.5f,
        Align.End => 1,
        _ => 0,
    };
}
