using Brevand.Lab.Driving;
using Brevand.MatchEngine.Players.Roles;
using Brevand.MatchEngine.Teams;
using SkiaSharp;
using static Brevand.Lab.Gallery.TraceSheet;

namespace Brevand.Lab.Gallery;

/// <summary>A back line through the other side's build-up: whether it keeps its shape and its distances.</summary>
internal static partial class TraceShots
{
    /// <summary>Where a side builds from the back, so that the other's back line waits for it.</summary>
    private const float BuildUpFrom = 0.2f;
    private const float BuildUpTo = 0.45f;

    /// <summary>Past this the build-up has become an attack, and the line no longer waits but drops to its box.</summary>
    private const float BuildUpEnds = 0.6f;

    /// <summary>A build-up shorter than this shows no line at work; a longer one is cut here.</summary>
    private const float ShortestBuildUp = 6;
    private const float LongestBuildUp = 12;

    /// <summary>Seconds between two pictures of the line.</summary>
    private const float LineEvery = 2;

    private const byte FirstLineAlpha = 60;

    private static readonly string[] LineNames = ["", "", "pair", "three", "four", "five"];

    /// <summary>
    /// The first spell of the match in which a side, on the ball in its own half, keeps it short of the last third long
    /// enough; the other side's defenders and backs are drawn, with the line that joins them every two seconds.
    /// </summary>
    private static SKBitmap BackLine(GameDriver game, Passage passage)
    {
        var (from, to, builder) = FirstBuildUp(game, passage);
        var defenders = passage.Players.Where(player => player.GameTeam != builder && player is Defender or Back).ToArray();
        using var sheet = new TraceSheet(game);
        DrawOthers(sheet, passage, from, to);
        sheet.Ball(passage.BallPath(from, to));

        var moments = Enumerable.Range(0, (to - from) / Passage.Samples(LineEvery) + 1)
            .Select(step => from + step * Passage.Samples(LineEvery)).Append(to).Distinct().ToArray();
        var colour = Lighter(Sides[defenders[0].GameTeam.TeamId]);
        var (depths, widths) = (new List<float>(), new List<float>());
        foreach (var (step, moment) in moments.Index())
        {
            var line = defenders.Select(player => passage[moment].Players[Array.IndexOf(passage.Players, player)])
                .OrderBy(position => position.Z).ToArray();
            var strength = FirstLineAlpha + (255 - FirstLineAlpha) * step / Math.Max(moments.Length - 1, 1);
            sheet.Chain(line, colour.WithAlpha((byte)strength));
            depths.Add(line.Max(position => position.X) - line.Min(position => position.X));
            widths.Add(line[^1].Z - line[0].Z);
        }

        var size = LineNames[Math.Min(defenders.Length, LineNames.Length - 1)];
        var club = defenders[0].GameTeam.Team.Team.TeamName;
        var name = $"{club}{(club.EndsWith('s') ? "'" : "'s")} back {size}";
        sheet.Key(
            (Swatch.Line, colour, $"{name} every {LineEvery:0} s, faint to strong"),
            (Swatch.Dashes, SKColors.White, $"{builder.Team.Team.TeamName} build up, {Span(passage, from, to)}"),
            (Swatch.None, SKColors.White, $"the line {Range(depths)} m deep, {Range(widths)} m wide"));
        return sheet.Finish();
    }

    private static (int From, int To, GameTeam Builder) FirstBuildUp(GameDriver game, Passage passage)
    {
        int? from = null;
        var to = 0;
        GameTeam? builder = null;
        passage.PlayUntil(IsOver, PatienceSeconds, "a side that builds from the back");
        return (from!.Value, to, builder!);

        bool IsOver()
        {
            var now = passage.Count - 1;
            if (from is not { } start)
            {
                // The next sample is the first of the build-up.
                if (game.Match.ball.HolderPlayer is { IsGK: false, PlayerFieldProgress: > BuildUpFrom and < BuildUpTo } holder)
                    (from, builder) = (now + 1, holder.GameTeam);
                return false;
            }

            to = now;
            if (now - start >= Passage.Samples(LongestBuildUp))
                return true;
            if (passage[now] is { IsPlaying: true, Owner.GameTeam: { } side } && side == builder
                && side.BallProgress < BuildUpEnds)
                return false;

            // It ended at the sample before this one.
            to = now - 1;
            if (to - start >= Passage.Samples(ShortestBuildUp))
                return true;

            from = null;
            return false;
        }
    }

    /// <summary>The side's colour half way to white, to stand out from its men's paths.</summary>
    private static SKColor Lighter(SKColor colour) =>
        new((byte)((colour.Red + 255) / 2), (byte)((colour.Green + 255) / 2), (byte)((colour.Blue + 255) / 2));

    private static string Range(List<float> metres) => $"{metres.Min():0}–{metres.Max():0}";
}
