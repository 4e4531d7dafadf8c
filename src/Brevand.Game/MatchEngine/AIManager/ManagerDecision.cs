using Brevand.Data;
using Brevand.MatchEngine.Tactics;

namespace Brevand.MatchEngine.AIManager;

/// <summary>A preset with a weight, for a manager who would choose by lot.</summary>
public sealed record ManagerDecision(int Rate, TacticPresetTypes tactic) : IDroppable;
