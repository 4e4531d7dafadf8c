using Brevand.Data;
using Brevand.Utilities;

namespace Brevand.Database;

/// <summary>The skill schemas by which players are rated.</summary>
public sealed class PositionSkillRules : SerializedSingletonScriptable<PositionSkillRules>
{
    public required IReadOnlyList<SkillSchema> PreferredSkillsForOverallCalc { private get; init; }

    /// <summary>The first schema that serves <paramref name="position"/>, if any does.</summary>
    public PlayerEntry? GetDefaultSkillSchema(Positions position) =>
        PreferredSkillsForOverallCalc.FirstOrDefault(schema => schema.Position.HasFlag(position));
}
