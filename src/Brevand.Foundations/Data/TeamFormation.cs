namespace Brevand.Data;

/// <summary>The position of each of a formation's eleven slots. Slot 0 is the goalkeeper.</summary>
public sealed class TeamFormation(params Positions[] positions)
{
    public Positions[] Positions { get; } = positions;
}
