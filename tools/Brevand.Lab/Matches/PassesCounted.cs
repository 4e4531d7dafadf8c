using Brevand.MatchEngine;
using Brevand.MatchEngine.Players;

namespace Brevand.Lab.Matches;

/// <summary>
/// Follows each kick that the match statistics count as a pass (a pass or a cross) to what decided it there: the next
/// outfield man to control the ball. A keeper's catch and the ball going out leave it undecided, so such a pass is lost
/// once the next one is struck. Counted by what was kicked ("goalKick", "keeper", "corner", or the census's kind), by
/// how far the ball went before it was decided, in bands of 10 m, and by the passer's progress in fifths:
/// "pass completed", "pass lost after out", "pass 20m theirs", "longBall from 0.4 completed". A pass that an opponent
/// controls after a team-mate of the passer touched it is told apart: "pass theirs after own touch".
/// </summary>
public sealed class PassesCounted
{
    private const float LengthBand = 10;
    private const float ProgressBand = 0.2f;

    private readonly MatchManager match;
    private readonly SortedDictionary<string, int> counts = [];
    private (string Kind, PlayerBase Passer, Vector3 At, string From)? pending;
    private string? since;
    private bool touchedByOwn;
    private PlayerBase? touchedAtPass;
    private string kicked = "";

    public PassesCounted(MatchManager match) => this.match = match;

    public SortedDictionary<string, int> Counts => counts;

    /// <summary>What the next pass is, as it is kicked: a restart, a keeper's kick or the census's kind.</summary>
    public void Kicking(PlayerBase kicker, string kind) =>
        kicked = kicker.IsGoalKickHolder ? "goalKick" : kicker.IsCornerHolder ? "corner" : kicker.IsGK ? "keeper" : kind;

    public void Passed(PlayerBase passer)
    {
        if (pending is not null)
            Decided($"lost after {since ?? "nothing"}");
        var from = (int)(passer.GameTeam.BallProgress / ProgressBand) * ProgressBand;
        pending = (kicked, passer, match.ball.Position.Flat(), $"from {from:0.0}");
        since = null;
        touchedByOwn = false;
        touchedAtPass = match.ball.LastTouchedPlayer;
    }

    public void Controlled(PlayerBase player)
    {
        if (pending is { } pass)
            Decided(player.GameTeam == pass.Passer.GameTeam ? "completed" : touchedByOwn ? "theirs after own touch" : "theirs");
    }

    /// <summary>A team-mate of the passer who touches the ball and does not control it has miscontrolled the pass.</summary>
    public void Watch()
    {
        if (pending is { } pass && match.ball.LastTouchedPlayer is { } toucher && toucher != pass.Passer
            && toucher != touchedAtPass && toucher.GameTeam == pass.Passer.GameTeam)
            touchedByOwn = true;
    }

    /// <summary>The pass is still undecided; what happened to it is told if it is lost.</summary>
    public void Meanwhile(string what) => since ??= what;

    private void Decided(string outcome)
    {
        if (pending is not { } pass)
            return;

        counts.Tally($"{pass.Kind} {outcome}");
        var settled = outcome.Split(' ')[0];
        var length = (int)(Vector3.Distance(pass.At, match.ball.Position.Flat()) / LengthBand) * (int)LengthBand;
        counts.Tally($"{pass.Kind} {length}m {settled}");
        counts.Tally($"{pass.Kind} {pass.From} {settled}");
        pending = null;
    }
}
