/*
 * Builds a seeded game, starts the plan's match and steps it under a scripted player until the
 * match ends, the ball stalls too long or the time limit passes. An observer hooked to each step
 * gathers what the engine's statistics lack, and Summarise merges both into the result while the
 * game is still undisposed.
 */
using System.Diagnostics;
using Brevand.Lab.Driving;
using Brevand.MatchEngine;

namespace Brevand.Lab.Matches;

/// <summary>Plays one whole match in a game of its own, from the cinematic to the final whistle.</summary>
public static class MatchRun
{
    private const float HopelessStallSeconds = 60;
    private const float LongestMatchSeconds = 3600;

    public static MatchResult Play(
        int seed, MatchPlan plan, float framesPerSecond = Screen.DefaultFrameCap, Viewer? viewer = null)
    {
        var wall = Stopwatch.StartNew();
        // Failures do not throw here; they are counted into the result's Errors, so a failing
        // match still yields a line.
        using var game = new GameDriver(seed, setup => setup with { ThrowOnFailure = false });
        game.FramesPerSecond = framesPerSecond;
        viewer?.Watch(game);
        game.StartMatch(plan);

        // Real time counts from here, after the match has started, whereas the wall clock has also
        // timed the building of the game.
        var (match, start) = (game.Match, Clock.RealTime);
        var observer = new MatchObserver(match);
        game.Stepped += observer.Watch;
        // The outcome of the run is not checked: a match given up after a stall of over 60 seconds
        // is still summarised, with Finished false.
        using (new ScriptedPlayer(game))
            game.TryRunUntil(() => match.matchEnded || observer.Stall > HopelessStallSeconds, LongestMatchSeconds);

        if (Failures.First is { } failure)
            Report.Progress($"Seed {seed} failed: {failure}");
        return Summarise(seed, match, observer, Clock.RealTime - start, wall.Elapsed);
    }

    /// <summary>
    /// Errors adds failures to broken frames, so one lasting fault can count many times: 2 failures
    /// and 30 broken frames give 32.
    /// </summary>
    private static MatchResult Summarise(int seed, MatchManager match, MatchObserver observer, float realSeconds, TimeSpan wall)
    {
        var statistics = MatchManager.Statistics!;
        return new MatchResult
        {
            Seed = seed,
            Home = match.GameTeam1.Team.Team.TeamName,
            Away = match.GameTeam2.Team.Team.TeamName,
            Goals = [match.homeTeamScore, match.awayTeamScore],
            Shots = statistics.shooting.Attempts,
            OnTarget = statistics.shooting.AttemptsOnTarget,
            Passes = statistics.passing.Passes,
            PassesCompleted = statistics.passing.SuccesfulPasses,
            Possession = statistics.possesioning.TeamPositioning,
            Corners = statistics.corners.CornerCount,
            Saves = statistics.saves.BallSaves,
            BallsWon = statistics.ballWinning.Winnings,
            ThrowIns = observer.ThrowIns,
            GoalKicks = observer.GoalKicks,
            GoalsFromBox = observer.GoalsFromBox,
            LongestStall = Math.Round(observer.LongestStall, 2),
            Finished = match.matchEnded,
            Errors = Failures.Count + observer.BrokenFrames,
            RealSeconds = Math.Round(realSeconds, 2),
            WallSeconds = Math.Round(wall.TotalSeconds, 3),
            Digest = observer.Digest,
            Census = observer.Census.Result,
        };
    }
}
