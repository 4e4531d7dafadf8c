namespace Brevand.Runtime.Widgets;

/// <summary>Where something sits in the room it is given. Start is the left or the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,
    Stretch,
}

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
