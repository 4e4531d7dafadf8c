using Brevand.Data;
using Brevand.MatchEngine.FieldPositions;

namespace Brevand.Content.Tuning;

/// <summary>Spots by position, each as [across, along].</summary>
internal sealed class Spots : Dictionary<Positions, Vector2>
{
    public FieldPosition[] ToFieldPositions() =>
        [.. this.Select(spot => new FieldPosition(spot.Key, spot.Value.X, spot.Value.Y))];
}
