using Brevand.Content.Stadium;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Players;

namespace Brevand.Lab.Matches;

/// <summary>
/// Counts each ball over a goal line by what it gives, a goal kick or a corner, the kind of the last kick before it, a
/// shot's distance, and who touched it last: the kicker, a team-mate, a defender or the keeper. A real match has about
/// six goal kicks for every four corners; the wide misses from distance make the goal kicks, and the blocks, the
/// deflections and the keeper's parries the corners. A shot that goes out is also told over the bar or wide, and a ball
/// that goes over a goal line before play has stopped otherwise since a corner is told as coming in the play after it.
/// </summary>
public sealed class Restarts
{
    private const float ShotBand = 4;
    private const int FurthestWide = 6;

    private readonly SortedDictionary<string, int> counts = [];
    private (string Kind, PlayerBase Kicker)? lastKick;
    private bool hasKeeperDived;
    private bool isAfterACorner;

    public SortedDictionary<string, int> Counts => counts;

    /// <summary>The last kick's kind, with a shot's distance: "shot from 20".</summary>
    public string? LastKind => lastKick?.Kind;

    /// <summary>A shot's kind is given with its distance from the goal, in bands of 4 m: "shot from 20".</summary>
    public void Kicked(MatchManager match, PlayerBase kicker, string kind)
    {
        var goal = match.GoalOf(match.OpponentOf(kicker.GameTeam));
        lastKick = (kind is "shot" or "chip" ? $"{kind} from {Band(kicker.DistanceTo(goal.Position))}" : kind, kicker);
        hasKeeperDived = false;
    }

    /// <summary>The keeper went for the last kick, so a shot that goes out past him was within his reach or near it.</summary>
    public void KeeperDived() => hasKeeperDived = true;

    /// <summary>A goal or a throw-in ends the play that followed a corner.</summary>
    public void Stopped() => isAfterACorner = false;

    public void WentOut(MatchManager match, int part)
    {
        var defenders = CornerParts.IsAtHomeEnd(part) ? match.GameTeam1 : match.GameTeam2;
        var culprit = match.ball.LastTouchedPlayer ?? match.ball.LastHolder;
        var restart = culprit?.GameTeam == defenders ? "corner" : "goalKick";
        counts.Tally(restart);
        if (isAfterACorner)
            counts.Tally($"{restart} in the play after a corner");
        isAfterACorner = restart == "corner";
        if (lastKick is not { } kick)
            return;

        var toucher = culprit == kick.Kicker ? "kicker"
            : culprit is null ? "nobody"
            : culprit.GameTeam == kick.Kicker.GameTeam ? "team-mate"
            : culprit.IsGK ? "keeper"
            : "defender";
        counts.Tally($"{restart} after {kick.Kind.Split(' ')[0]} off {toucher}");
        if (!kick.Kind.Contains(' ', StringComparison.Ordinal))
            return;

        counts.Tally($"{restart} after {kick.Kind}");
        var height = match.ball.Position.Y > PitchDimensions.GoalHeight ? "over the bar" : "wide";
        counts.Tally($"{restart} after {kick.Kind.Split(' ')[0]} {height}");
        if (height != "wide" || !kick.Kind.StartsWith("shot", StringComparison.Ordinal))
            return;

        var dived = hasKeeperDived ? " dived" : "";
        counts.Tally($"{restart} after shot wide by {MetresOutsideThePost(match.ball.Position)}m{dived}");
    }

    /// <summary>Whole metres between the ball and the nearer post as it crossed the line; the last band holds the rest.</summary>
    private static int MetresOutsideThePost(Vector3 ball) =>
        Math.Clamp((int)(MathF.Abs(ball.Z - PitchDimensions.Centre.Z) - (PitchDimensions.GoalWidth / 2)), 0, FurthestWide);

    private static int Band(float metres) => (int)(metres / ShotBand) * (int)ShotBand;
}
