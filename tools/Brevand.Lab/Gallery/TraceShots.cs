using Brevand.Data;
using Brevand.Desktop;
using Brevand.Lab.Driving;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.Behaviours;
using SkiaSharp;
using static Brevand.Lab.Gallery.TraceSheet;

namespace Brevand.Lab.Gallery;

/// <summary>
/// Passages of play seen from above: where each player went, ringed where he ended, and the ball's path. Lines that keep
/// their shape and move with the ball, width in attack and a few men at the ball show at a glance.
/// </summary>
internal static partial class TraceShots
{
    private const float TraceSeconds = 12;
    private const float AverageSeconds = 60;
    private const float AttackProgress = 0.35f;

    /// <summary>Long enough for any move that a trace is about to turn up in a match.</summary>
    private const float PatienceSeconds = 1800;

    /// <summary>A chip is rare: this game has one early on, and later the long one that the strip of a chip shows.</summary>
    private const int ChipSeed = 12;

    /// <summary>The screen is not photographed, and a small one plays fastest.</summary>
    private static readonly WindowSize Window = new(640, 360);

    public static IEnumerable<Shot> All =>
    [
        Trace("trace-attack", null, game =>
            game.Match.ball.HolderPlayer is { IsGK: false, PlayerFieldProgress: > AttackProgress }),
        Trace("trace-kick-off", null, game => game.Match.IsPlaying, fromMinute: 0),
        Trace("trace-corner", null, game => game.Match.ball.HolderPlayer is { IsCornerHolder: true }),
        Trace("trace-throw-in", null, game => game.Match.ball.HolderPlayer is { IsThrowHolder: true }),
        Trace("trace-goal-kick", null, game => game.Match.ball.HolderPlayer is { IsGoalKickHolder: true }),
        Story("trace-pass-and-run", PassAndRun, seed: 2),
        Trace("trace-through-ball", null, game => PlayedIn() is not null, subject: PlayedIn, seed: 3),
        Story("trace-pass-option", PassOption, seed: 2),
        Trace(
            "trace-chip", null, game => Acting<ChipShootingBehaviour>() is not null,
            subject: Acting<ChipShootingBehaviour>, seed: ChipSeed),
        Story("trace-back-line", BackLine),
        .. Chances,
        .. Enum.GetValues<Formations>().Select(formation => Trace(
            "trace-formation-" + Named(formation),
            formation,
            game => game.Match.IsPlaying,
            isAverage: true)),
    ];

    private static Shot Trace(
        string name, Formations? formation, Func<GameDriver, bool> startsWith, bool isAverage = false, float fromMinute = 1,
        Func<PlayerBase?>? subject = null, int seed = 1)
    {
        void PlayUpTo(GameDriver game)
        {
            game.StartMatch(new MatchPlan { Formation = formation, Minutes = 60 });
            game.SkipToKickOff();
            game.PlayUntil(() => game.Match.minutes >= fromMinute && startsWith(game));
        }

        return new Shot(name, PlayUpTo)
        {
            Seed = seed,
            Size = Window,
            Compose = game => isAverage ? DrawAverage(game) : Draw(game, subject?.Invoke()),
        };
    }

    /// <summary>A trace whose span is found by playing on from the kick-off until the move that it is about is over.</summary>
    private static Shot Story(string name, Func<GameDriver, Passage, SKBitmap> tell, int seed = 1) => new(name, game =>
    {
        game.StartMatch(new MatchPlan { Minutes = 60 });
        game.SkipToKickOff();
        game.PlayUntil(() => game.Match.IsPlaying);
    })
    {
        Seed = seed,
        Size = Window,
        Compose = game => tell(game, new Passage(game)),
    };

    /// <summary>The first man who is doing this now.</summary>
    private static PlayerBase? Acting<T>() where T : BaseBehaviour =>
        MatchManager.AllPlayers.FirstOrDefault(player => player.ActiveBehaviour is T);

    /// <summary>The man running behind the line whom the holder is about to play in.</summary>
    private static PlayerBase? PlayedIn() => Ball.Required.HolderPlayer is
    {
        ballHitAnimationEvent: not BallHitAnimationEvent.None,
        PassingTarget: { ActiveBehaviour: RunBehindDefenseLineBehaviour } runner,
    } ? runner : null;

    /// <summary>The paths of a passage of play from now on.</summary>
    private static SKBitmap Draw(GameDriver game, PlayerBase? subject)
    {
        var passage = new Passage(game);
        passage.Play(TraceSeconds);
        using var sheet = new TraceSheet(game);
        sheet.Everyone(passage, subject);
        return sheet.Finish();
    }

    /// <summary>Where each man stood on average through a minute of open play: the shape that a broadcast would show.</summary>
    private static SKBitmap DrawAverage(GameDriver game)
    {
        var passage = new Passage(game);
        passage.Play(AverageSeconds);
        using var sheet = new TraceSheet(game);
        var inPlay = Enumerable.Range(0, passage.Count).Where(index => passage[index].IsPlaying).ToArray();
        foreach (var (index, player) in passage.Players.Index())
        {
            var sum = inPlay.Aggregate(Vector3.Zero, (total, sample) => total + passage[sample].Players[index]);
            sheet.Mark(sum / inPlay.Length, Sides[player.GameTeam.TeamId], player.IsGK);
        }

        return sheet.Finish();
    }
}
