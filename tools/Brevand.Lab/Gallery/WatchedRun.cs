using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.Behaviours;

namespace Brevand.Lab.Gallery;

/// <summary>A run, from the sample before it began to the one after it arrived, as things stood when it began.</summary>
/// <param name="Holder">The man on the ball.</param>
/// <param name="Spot">Where the run was aimed, if it had a spot.</param>
public sealed record WatchedRun(
    PlayerBase Runner, BaseBehaviour Behaviour, int Start, PlayerBase? Holder, Vector3? Spot)
{
    public int End { get; init; }
}
