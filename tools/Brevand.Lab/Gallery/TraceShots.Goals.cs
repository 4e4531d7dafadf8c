using Brevand.Events;
using Brevand.Lab.Driving;
using Brevand.Lab.Matches;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Players;
using SkiaSharp;
using static Brevand.Lab.Gallery.TraceSheet;

namespace Brevand.Lab.Gallery;

/// <summary>
/// Chances seen from above: a goal from inside the box at the end of a worked move, from the moment the side won the
/// ball, and a shot from outside it that the keeper holds.
/// </summary>
internal static partial class TraceShots
{
    /// <summary>A move is worked once the ball has gone through this many of the scorers' men, the scorer included.</summary>
    private const int WorkedMoveMen = 3;

    private const float LongestMove = 20;

    /// <summary>Metres between a man and the ball within which he has it at his feet.</summary>
    private const float AtHisFeet = 1.5f;

    /// <summary>Well beyond the edge of the box straight in front of goal.</summary>
    private const float LongShot = 22;

    /// <summary>Play before the shot and after the catch, to see where it came from and that he keeps it.</summary>
    private const float BeforeShotSeconds = 5;
    private const float AfterCatchSeconds = 1.5f;

    /// <summary>Two different matches, each with its own goal.</summary>
    private const int FirstGoalSeed = 3;
    private const int SecondGoalSeed = 4;

    private static IEnumerable<Shot> Chances =>
    [
        Story("trace-goal-from-box", GoalFromTheBox, seed: FirstGoalSeed),
        Story("trace-goal-from-box-2", GoalFromTheBox, seed: SecondGoalSeed),
        Story("trace-long-shot-held", LongShotHeld),
    ];

    /// <summary>The scorers' move, from the man who won the ball to the goal: each man on the ball ringed in turn.</summary>
    private static SKBitmap GoalFromTheBox(GameDriver game, Passage passage)
    {
        var (from, to) = (0, 0);
        var goals = 0;
        passage.PlayUntil(() =>
        {
            var match = game.Match;
            if (match.homeTeamScore + match.awayTeamScore == goals)
                return false;

            goals = match.homeTeamScore + match.awayTeamScore;
            (from, to) = WorkedMove(passage);
            return from < to;
        }, PatienceSeconds, "a goal from inside the box after a worked move");

        var men = MenOnTheBall(passage, from, to);
        var scorer = men[^1];
        using var sheet = new TraceSheet(game);
        DrawOthers(sheet, passage, from, to, men);
        foreach (var man in men.Distinct())
            sheet.Path(passage.PathOf(man, from, to), Sides[man.GameTeam.TeamId], man.IsGK, man == scorer ? Ink.Bold : Ink.Plain);
        sheet.Ball(passage.BallPath(from, to));
        var touches = Enumerable.Range(from, to - from + 1)
            .Where(index => index == from || passage[index].Owner != passage[index - 1].Owner)
            .Where(index => passage[index].Owner?.GameTeam == scorer.GameTeam)
            .Select(index => passage[index].Ball).ToArray();
        sheet.Chain(touches, SKColors.White);
        foreach (var touch in touches)
            sheet.Ring(touch, SKColors.White, HolderRing);
        sheet.Key(
            (Swatch.Ring, SKColors.White, $"the ball from man to man, {men.Length} of them"),
            (Swatch.Line, Sides[scorer.GameTeam.TeamId], $"the scorer, {Span(passage, from, to)}"),
            (Swatch.Dashes, SKColors.White, "the ball"));
        return sheet.Finish();
    }

    /// <summary>
    /// The span of the scorers' last spell on the ball before a goal, if it went through enough of their men and the
    /// last of them was in the box; an empty span otherwise.
    /// </summary>
    private static (int From, int To) WorkedMove(Passage passage)
    {
        var to = passage.Count - 1;
        var last = Enumerable.Range(0, passage.Count).Reverse().Select(index => passage[index].Owner).OfType<PlayerBase>()
            .FirstOrDefault();
        if (last is null)
            return (0, 0);

        var from = to;
        while (from > 0 && to - from < Passage.Samples(LongestMove) && passage[from - 1].IsPlaying
               && passage[from - 1].Owner?.GameTeam is var side && (side is null || side == last.GameTeam))
            from--;

        // The ball stays his until somebody else touches it, so he struck it where he last had it at his feet.
        var scorer = Array.IndexOf(passage.Players, last);
        var struckAt = Enumerable.Range(from, to - from + 1).LastOrDefault(
            index => passage[index].Owner == last
                     && Vector3.Distance(passage[index].Ball, passage[index].Players[scorer]) < AtHisFeet, -1);
        var atHomeEnd = last.GameTeam.TeamId != 0;
        var isWorked = MenOnTheBall(passage, from, to).Length >= WorkedMoveMen;
        return isWorked && struckAt >= 0 && MatchObserver.IsInTheBox(passage[struckAt].Players[scorer], atHomeEnd)
            ? (from, to)
            : (0, 0);
    }

    /// <summary>The men of the side that ends the span on the ball, in the order that they had it, each once a spell.</summary>
    private static PlayerBase[] MenOnTheBall(Passage passage, int from, int to)
    {
        var side = Enumerable.Range(from, to - from + 1).Reverse().Select(index => passage[index].Owner)
            .OfType<PlayerBase>().First().GameTeam;
        var men = new List<PlayerBase>();
        for (var index = from; index <= to; index++)
        {
            if (passage[index].Owner is { } owner && owner.GameTeam == side && (men.Count == 0 || men[^1] != owner))
                men.Add(owner);
        }

        return [.. men];
    }

    /// <summary>A shot from well outside the box that the keeper gathers, with a few seconds of the move before it.</summary>
    private static SKBitmap LongShotHeld(GameDriver game, Passage passage)
    {
        (int Sample, PlayerBase Shooter, float Distance)? shot = null;
        (int Sample, PlayerBase Keeper)? held = null;
        void Shot(PlayerShootEvent shoot)
        {
            var goal = game.Match.GoalOf(game.Match.OpponentOf(shoot.Player.GameTeam));
            var isInTheBox = MatchObserver.IsInTheBox(shoot.Player.Position, shoot.Player.GameTeam.TeamId != 0);
            shot = (passage.Count, shoot.Player, isInTheBox ? 0 : shoot.Player.DistanceTo(goal.Position));
            held = null;
        }

        void Saved(KeeperSavesTheBallEvent save)
        {
            if (shot is { } struck && struck.Distance >= LongShot && save.Player.GameTeam != struck.Shooter.GameTeam)
                held = (passage.Count, save.Player);
            else
                shot = null;
        }

        EventManager.Subscribe<PlayerShootEvent>(Shot);
        EventManager.Subscribe<KeeperSavesTheBallEvent>(Saved);
        try
        {
            var after = Passage.Samples(AfterCatchSeconds);
            passage.PlayUntil(
                () => held is { } caught && passage.Count > caught.Sample + after, PatienceSeconds, "a long shot held");
        }
        finally
        {
            EventManager.UnSubscribe<PlayerShootEvent>(Shot);
            EventManager.UnSubscribe<KeeperSavesTheBallEvent>(Saved);
        }

        var (struckAt, shooter, distance) = shot!.Value;
        var keeper = held!.Value.Keeper;
        var (from, to) = (Math.Max(0, struckAt - Passage.Samples(BeforeShotSeconds)), passage.Count - 1);
        using var sheet = new TraceSheet(game);
        DrawOthers(sheet, passage, from, to, shooter, keeper);
        sheet.Path(passage.PathOf(shooter, from, to), Sides[shooter.GameTeam.TeamId], isKeeper: false);
        sheet.Path(passage.PathOf(keeper, from, to), Subject, isKeeper: true, Ink.Bold);
        sheet.Ball(passage.BallPath(from, to));
        sheet.Arrow(passage[struckAt].Ball, passage[held.Value.Sample].Ball, SKColors.White);
        sheet.Key(
            (Swatch.Line, Sides[shooter.GameTeam.TeamId], $"the shooter, from {distance:0} m"),
            (Swatch.Line, Subject, $"the keeper, who holds it, {Span(passage, from, to)}"),
            (Swatch.Line, SKColors.White, "the shot"));
        return sheet.Finish();
    }
}
