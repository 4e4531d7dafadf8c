using Brevand.MatchEngine;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.MatchEngine.Teams;

namespace Brevand.Lab.Gallery;

/// <summary>
/// Follows every start of one kind of run, and keeps the first that gets where it was going. A man who takes up anything
/// else before he gets there has given his run up.
/// </summary>
public sealed class RunWatch<T>(Passage passage, Func<T, Vector3?>? spotOf = null) : IPlayWatcher where T : BaseBehaviour
{
    private readonly Dictionary<PlayerBase, WatchedRun> underway = [];

    /// <summary>The first run to arrive, once one has.</summary>
    public WatchedRun? Arrived { get; private set; }

    public void Chose(BaseBehaviour behaviour)
    {
        underway.Remove(behaviour.Player);
        if (behaviour is not T run || Arrived is not null)
            return;

        // The run began between the last sample and the next one.
        var runner = run.Player;
        var start = Math.Max(passage.Count - 1, 0);
        underway[runner] = new WatchedRun(runner, run, start, Ball.Required.HolderPlayer, spotOf?.Invoke(run));
    }

    public void Reached(BaseBehaviour behaviour)
    {
        if (Arrived is null && underway.Remove(behaviour.Player, out var run) && run.Behaviour == behaviour)
            Arrived = run with { End = passage.Count };
    }

    public void Kicked(PlayerBase kicker, BallHitAnimationEvent kick, PlayerAnimatorVariable animation, BaseBehaviour? orderedBy)
    {
    }

    public void Reacted(PlayerBase keeper, PlayerAnimatorVariable reaction)
    {
    }

    public void Weighed(GameTeam side, float offensiveness)
    {
    }
}
