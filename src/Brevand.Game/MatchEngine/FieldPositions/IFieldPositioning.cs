using Brevand.Data;

namespace Brevand.MatchEngine.FieldPositions;

/// <summary>A set of spots for a whole side.</summary>
public interface IFieldPositioning
{
    FieldPosition[] FieldPositions { get; }

    FieldPosition GetPosition(Positions position);
}
