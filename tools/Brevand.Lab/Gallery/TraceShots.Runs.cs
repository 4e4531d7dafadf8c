using Brevand.Lab.Driving;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.Behaviours;
using SkiaSharp;
using static Brevand.Lab.Gallery.TraceSheet;

namespace Brevand.Lab.Gallery;

/// <summary>Runs off the ball: each trace spans one run, the first of the match that gets where it was going.</summary>
internal static partial class TraceShots
{
    /// <summary>Play after the run, so that one sees him settle or go on.</summary>
    private const float AfterRunSeconds = 1;

    /// <summary>The free spot's ring, in pixels.</summary>
    private const float SpotRing = 18;

    private const float HolderRing = 16;

    /// <summary>The passer, his pass, and his run on after it until it has done its work or got the ball back.</summary>
    private static SKBitmap PassAndRun(GameDriver game, Passage passage)
    {
        var run = FirstArrival(passage, new RunWatch<PassAndRunBehaviour>(passage), "a pass and run that runs its course");
        var (from, to) = (run.Start, run.End);

        // The pass ends where somebody else first has the ball, or where it is when play stops or the run ends.
        var received = Enumerable.Range(from + 1, to - from)
            .FirstOrDefault(index => passage[index].Owner != run.Runner || !passage[index].IsPlaying, to);
        var receiver = passage[received].Owner;
        using var sheet = new TraceSheet(game);
        DrawOthers(sheet, passage, from, to, run.Runner, receiver);
        if (receiver is not null && receiver != run.Runner)
            sheet.Path(passage.PathOf(receiver, from, to), Sides[receiver.GameTeam.TeamId], receiver.IsGK);
        sheet.Ball(passage.BallPath(from, to));
        sheet.Arrow(passage[from].Ball, passage[received].Ball, SKColors.White);
        sheet.Path(passage.PathOf(run.Runner, from, to), Subject, isKeeper: false, Ink.Bold);
        sheet.Key(
            (Swatch.Line, SKColors.White, "his pass"),
            (Swatch.Line, Subject, $"his run on after it, {Span(passage, from, run.End)}"),
            (Swatch.Dashes, SKColors.White, "the ball"));
        return sheet.Finish();
    }

    /// <summary>A team-mate who shows for the ball, from his start to a little after he reaches his free spot.</summary>
    private static SKBitmap PassOption(GameDriver game, Passage passage)
    {
        var watch = new RunWatch<BecomeAPassOptionBehaviour>(passage, option => option.Spot);
        var run = FirstArrival(passage, watch, "a man who shows for the ball and gets to his spot");
        var (from, to) = (run.Start, run.End + Passage.Samples(AfterRunSeconds));
        using var sheet = new TraceSheet(game);
        DrawOthers(sheet, passage, from, to, run.Runner, run.Holder);
        sheet.Ball(passage.BallPath(from, to));
        if (run.Holder is { } holder)
        {
            var path = passage.PathOf(holder, from, to);
            sheet.Path(path, Sides[holder.GameTeam.TeamId], holder.IsGK);
            sheet.Ring(path[0], SKColors.White, HolderRing);
        }

        // Bold up to his arrival, and plain for the moment after it.
        sheet.Ring(run.Spot!.Value, Subject, SpotRing, isDashed: true);
        sheet.Path(passage.PathOf(run.Runner, from, to), Subject, isKeeper: false);
        sheet.Trail(passage.PathOf(run.Runner, from, run.End), Subject, Ink.Bold);
        sheet.Key(
            (Swatch.Ring, SKColors.White, "on the ball as he sets off"),
            (Swatch.Dashes, Subject, "the free spot he picks"),
            (Swatch.Line, Subject, $"his run to it, {Span(passage, from, run.End)}"),
            (Swatch.Thin, Subject, $"the {AfterRunSeconds:0} s after"));
        return sheet.Finish();
    }

    /// <summary>Plays on, with the watch listening, until its first run has arrived and a little more has been played.</summary>
    private static WatchedRun FirstArrival<T>(Passage passage, RunWatch<T> watch, string what) where T : BaseBehaviour
    {
        PlayWatch.Current = watch;
        var after = Passage.Samples(AfterRunSeconds);
        passage.PlayUntil(() => watch.Arrived is { } run && passage.Count > run.End + after, PatienceSeconds, what);
        PlayWatch.Current = null;
        return watch.Arrived!;
    }

    /// <summary>Everybody but the men that the trace is about, faintly.</summary>
    private static void DrawOthers(TraceSheet sheet, Passage passage, int from, int to, params PlayerBase?[] apart)
    {
        foreach (var player in passage.Players.Where(player => !apart.Contains(player)))
            sheet.Path(passage.PathOf(player, from, to), Sides[player.GameTeam.TeamId], player.IsGK, Ink.Faint);
    }

    /// <summary>When a span of the passage began on the match clock, and how long it lasted.</summary>
    private static string Span(Passage passage, int from, int to) =>
        $"{Clock(passage[from].Minutes)}, {(to - from) * Passage.SampleSeconds:0.0} s";
}
