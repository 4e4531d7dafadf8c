namespace Brevand.Runtime.Widgets;

/// <summary>How a box's colour runs into its second colour.</summary>
public enum Shading
{
    Downwards,
    Rightwards,
    Outwards,
}
