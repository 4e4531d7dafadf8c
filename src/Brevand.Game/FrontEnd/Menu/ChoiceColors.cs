namespace Brevand.FrontEnd.Menu;

/// <summary>The colours of a list's text: for the entry that stands out, and for the rest.</summary>
public readonly record struct ChoiceColors(Rgba Selected, Rgba Unselected)
{
    public Rgba For(bool selected) => selected ? Selected : Unselected;
}
