using Brevand.Data;
using Brevand.Utilities;

namespace Brevand.MatchEngine.FieldPositions;

/// <summary>A placement asset: spots that can be walked in order or looked up by position.</summary>
public abstract class BasePositionsData<T> : SerializedSingletonScriptable<T>, IFieldPositioning
    where T : BasePositionsData<T>
{
    private Dictionary<Positions, FieldPosition>? indexed;

    /// <summary>Accepted in the placement files, but no rule reads it.</summary>
    public bool FixedLength { get; init; } = true;

    public FieldPosition[] FieldPositions { get; init; } = [];

    public FieldPosition GetPosition(Positions position) =>
        (indexed ??= FieldPositions.ToDictionary(spot => spot.Position))[position];
}

/// <summary>The formal spot of every position: the start of each live target spot.</summary>
public sealed class FormalPositioning : BasePositionsData<FormalPositioning>;

/// <summary>The spots of the side that waits for the kick-off.</summary>
public sealed class KickOffPositioning : BasePositionsData<KickOffPositioning>;

/// <summary>The spots of the side that kicks off.</summary>
public sealed class KickOffPositioning_Starter : BasePositionsData<KickOffPositioning_Starter>;

/// <summary>The spots of the side that takes a corner.</summary>
public sealed class AttackerCornerPositioning : BasePositionsData<AttackerCornerPositioning>;

/// <summary>The spots of the side that defends a corner.</summary>
public sealed class DefenderCornerPositioning : BasePositionsData<DefenderCornerPositioning>;
