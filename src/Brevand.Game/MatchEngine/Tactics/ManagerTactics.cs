using Brevand.MatchEngine.Teams;
using Brevand.Utilities;

namespace Brevand.MatchEngine.Tactics;

/// <summary>The presets that a manager chooses from.</summary>
public sealed record ManagerTactics(SerializableCollection<TacticPresetTypes, TacticPreset> Presets);

/// <summary>One preset: the positioning of the side in each situation.</summary>
public sealed record TacticPreset(SerializableCollection<TeamBehaviour, BehaviourPreset> behaviours);
