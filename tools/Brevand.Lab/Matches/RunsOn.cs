using Brevand.MatchEngine;
using Brevand.MatchEngine.Players.Behaviours;

namespace Brevand.Lab.Matches;

/// <summary>
/// Follows every run of a passer who runs on after his pass, from its start to its end, and tells why it ended: it did
/// its work, his side lost the ball, a team-mate played the ball to him, he was chosen to chase a loose ball, or
/// play stopped.
/// </summary>
public sealed class RunsOn
{
    private readonly SortedDictionary<string, int> counts = [];
    private readonly Dictionary<PassAndRunBehaviour, float> runs = [];
    private readonly List<PassAndRunBehaviour> ended = [];
    private bool hasPlayStopped;

    public SortedDictionary<string, int> Counts => counts;

    /// <summary>Play is not running this frame: whatever run ends next, play stopping ended it.</summary>
    public void Stopped() => hasPlayStopped = runs.Count > 0;

    /// <summary>Looks at the runs once a frame of play.</summary>
    /// <param name="isUnderway">Whether a run has yet to do its work.</param>
    public void Watch(MatchManager match, Func<BaseBehaviour, bool> isUnderway)
    {
        foreach (var player in MatchManager.AllPlayers)
        {
            if (player.FindBehaviour<PassAndRunBehaviour>() is { ForceBehaviour: true } run && runs.TryAdd(run, Clock.Time))
                counts.Tally("runs");
        }

        ended.Clear();
        foreach (var (run, start) in runs)
        {
            if (run.ForceBehaviour)
                continue;

            ended.Add(run);
            var why = WhyEnded(run, match, isUnderway(run));
            counts.Tally("end:" + why);
            counts.Tally($"end:{why} tenths", (int)((Clock.Time - start) * 10));
        }

        foreach (var run in ended)
            _ = runs.Remove(run);
        hasPlayStopped = false;
    }

    private string WhyEnded(PassAndRunBehaviour run, MatchManager match, bool isUnderway)
    {
        var runner = run.Player;
        var owner = match.ball.HolderPlayer ?? match.ball.LastHolder;
        return isUnderway switch
        {
            false => "done",
            _ when hasPlayStopped => "play stopped",
            _ when owner is { } side && side.GameTeam != runner.GameTeam => "lost",
            _ when match.ball.HolderPlayer == runner || runner.ActiveBehaviour is BallChasingWithoutCondition => "pass to him",

            // Still the active behaviour, his side on the ball and he not: only being chosen to chase a loose ball
            // ends a run that way.
            _ when runner.ActiveBehaviour == run => "chosen to chase",
            _ => "other",
        };
    }
}
