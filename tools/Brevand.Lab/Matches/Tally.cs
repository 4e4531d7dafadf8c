namespace Brevand.Lab.Matches;

/// <summary>How often a behaviour was taken up in a match, and how often it got what it was for.</summary>
public sealed class Tally
{
    public int Chosen { get; set; }

    public int Reached { get; set; }
}
