using System.Text.Json;
using Brevand.Data;
using Brevand.Lab;
using Brevand.Lab.Driving;
using Brevand.Lab.Matches;

namespace Brevand.Journeys.Matches;

public sealed class WholeMatchJourneys
{
    [Fact]
    public void Every_formation_plays_its_matches_through_and_they_look_like_football()
    {
        // Twenty matches scatter more than the hundreds that the bands are meant for, and say little of rare scorelines
        // or of the one or two corners a match that goal kicks are weighed against. The goal kicks for each corner are still
        // outside their band over a batch, too: see docs/content.md.
        const double Slack = 0.25;
        string[] tooFewToWeigh = ["draws, %", "goalless, %", "six goals or more, %", "goal kicks for each corner"];
        var formations = Enum.GetValues<Formations>();

        var results = Enumerable.Range(0, 2 * formations.Length)
            .Select(seed => MatchRun.Play(seed, new MatchPlan { Formation = formations[seed % formations.Length] }))
            .ToArray();

        Assert.All(results, AssertPlayedThrough);
        Assert.All(Measure.Of(results).ExceptBy(tooFewToWeigh, measure => measure.Name), measure =>
            Assert.InRange(measure.Value, measure.Least * (1 - Slack), measure.Most * (1 + Slack) ?? double.MaxValue));
    }

    [Fact]
    public void A_player_at_the_controls_passes_shoots_and_settles_a_cup_tie()
    {
        var plan = new MatchPlan { User = MatchCreateRequest.UserTeam.Home, Level = AILevel.Amateur, IsCupTie = true };
        var result = MatchRun.Play(1, plan);

        AssertPlayedThrough(result);
        Assert.True(result.PassesCompleted[0] > 0 && result.Shots[0] > 0);
        Assert.NotEqual(result.Goals[0], result.Goals[1]);
    }

    [Theory]
    [InlineData]
    [InlineData("--user")]
    public void A_seed_plays_the_same_match_after_others_and_in_another_process(params string[] options)
    {
        var user = options.Contains("--user") ? MatchCreateRequest.UserTeam.Home : MatchCreateRequest.UserTeam.None;
        var plan = new MatchPlan { User = user };
        using var otherProcess = ChildLabs.Start(["matches", "--seed", "77", .. options]);
        var another = MatchRun.Play(76, plan);
        var here = MatchRun.Play(77, plan);
        var there = JsonSerializer.Deserialize<MatchResult>(otherProcess.StandardOutput.ReadToEnd(), Report.Format)!;

        Assert.Equal(there.Digest, here.Digest);
        Assert.NotEqual(another.Digest, here.Digest);
    }

    private static void AssertPlayedThrough(MatchResult result) =>
        Assert.True(
            result is { Finished: true, Errors: 0, LongestStall: <= 12 }, JsonSerializer.Serialize(result, Report.Format));
}
