/*
 * Holds one set of tactics for each formation, so that a side's tuning is looked up by its
 * formation alone.
 */
using Brevand.Data;
using Brevand.Utilities;

namespace Brevand.MatchEngine.Tactics;

/// <summary>The tactics of every formation.</summary>
public sealed class PlayableFormations : SerializedSingletonScriptable<PlayableFormations>
{
    public required SerializableCollection<Formations, TeamTactics> Formations { get; init; }

    public TeamTactics Find(Formations formation) => Formations.Find(formation);
}
