/*
 * Plays whole matches without a window through MatchRun.Play and judges them by the MatchResult
 * that comes back. A match is fixed by its seed and its MatchPlan, so the tests vary one or the
 * other and compare totals or digests. AssertPlayedThrough holds the basic demand: the match
 * finished, without errors and without a long stall.
 */
using System.Text.Json;
using Brevand.Data;
using Brevand.Lab;
using Brevand.Lab.Driving;
using Brevand.Lab.Matches;

namespace Brevand.Journeys;

public sealed class WholeMatchTests
{
    [Fact]
    public void Every_formation_plays_a_match_through_and_all_of_football_happens()
    {
        // The index that Select hands over is the seed, so the first formation plays seed 0 and
        // the next seed 1. A new formation among the values shifts the seeds of those after it.
        var results = Enum.GetValues<Formations>()
            .Select((formation, seed) => MatchRun.Play(seed, new MatchPlan { Formation = formation }))
            .ToArray();

        Assert.All(results, AssertPlayedThrough);
        Assert.Contains(results, result => result.Goals.Sum() > 0);
        Assert.Contains(results, result => result.Corners.Sum() > 0);
        Assert.Contains(results, result => result.Saves.Sum() > 0);
        Assert.Contains(results, result => result.ThrowIns > 0);
        Assert.Contains(results, result => result.GoalKicks > 0);
    }

    [Fact]
    public void A_player_at_the_controls_passes_shoots_and_settles_a_cup_tie()
    {
        var plan = new MatchPlan { User = MatchCreateRequest.UserTeam.Home, Level = AILevel.Amateur, IsCupTie = true };
        var result = MatchRun.Play(1, plan);

        AssertPlayedThrough(result);
        Assert.True(result.PassesCompleted[0] > 0 && result.Shots[0] > 0);
        // A cup tie needs a winner, so level goals mean that it was not settled.
        Assert.NotEqual(result.Goals[0], result.Goals[1]);
    }

    [Fact]
    public void A_seed_plays_the_same_match_after_others_and_in_another_process()
    {
        using var otherProcess = ChildLabs.Start(["matches", "--seed", "77"]);
        // Seed 76 is played first in this process, so anything it left behind would show in the
        // digest of 77, which the other process plays without it.
        var another = MatchRun.Play(76, new MatchPlan());
        var here = MatchRun.Play(77, new MatchPlan());
        var there = JsonSerializer.Deserialize<MatchResult>(otherProcess.StandardOutput.ReadToEnd(), Report.Format)!;

        Assert.Equal(there.Digest, here.Digest);
        Assert.NotEqual(another.Digest, here.Digest);
    }

    private static void AssertPlayedThrough(MatchResult result) =>
        Assert.True(result is { Finished: true, Errors: 0, LongestStall: <= 12 }, JsonSerializer.Serialize(result));
}
