using Brevand.Data;

namespace Brevand.MatchEngine.FieldPositions;

/// <summary>A spot as two shares of the pitch: across from the side's right touchline, along from its goal line.</summary>
public readonly record struct FieldPosition(Positions Position, float HorizontalPlacement = 0f, float VerticalPlacement = 0f)
{
    public string Name => Position.ToString();
}
