using Brevand.Data;

namespace Brevand.Database;

/// <summary>The ideal player of some positions: each skill value is how much that skill matters there.</summary>
public sealed class SkillSchema(Positions position) : PlayerEntry
{
    /// <summary>Every position that this schema serves.</summary>
    public override Positions Position => position;
}
