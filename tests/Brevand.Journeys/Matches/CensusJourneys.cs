/*
 * Plays a handful of matches between computer sides and checks from their censuses that the
 * behaviours are taken up, that many succeed, and that tactics stay within reach. Both tests read
 * the same lazily played results, so whichever runs first pays for the matches. Seeds 0 to 5 give
 * each match its own course.
 */
using Brevand.Lab.Driving;
using Brevand.Lab.Matches;
using Brevand.MatchEngine.Tactics;

namespace Brevand.Journeys.Matches;

public sealed class CensusJourneys
{
    private const int Matches = 6;

    // Seen in a fifth of matches or fewer even when all is well, so a handful says nothing of them; the census of a
    // large batch answers for them instead, and for the user's buttons, which no computer side presses.
    private static readonly string[] Rare = ["ChipShootingBehaviour", "GKSendAway"];

    // Each of these gets what it is for in almost every match.
    private static readonly string[] Achievers =
    [
        "PassAndRunBehaviour", "BecomeAPassOptionBehaviour", "RunBehindDefenseLineBehaviour", "PassingBehaviour",
        "ShootingBehaviour", "CrossingBehaviour", "TacticalPositioningBehaviour", "DefensiveTacticalPositioningBehaviour",
        "StrikerTacticalPositioningBehaviour", "JoinTheAttackBehaviour", "MarkTheLastGuy", "TryToTackleBehaviour",
        "BallChasingBehaviour", "BallChasingWithoutCondition", "GKShieldBehaviour", "RunForwardWithBallBehaviour",
    ];

    private static readonly Lazy<CensusResult[]> Played = new(() =>
        [.. Enumerable.Range(0, Matches).Select(seed => MatchRun.Play(seed, new MatchPlan()).Census!)]);

    [Fact]
    public void Every_behaviour_of_the_role_lists_is_taken_up_in_a_few_matches_and_the_runs_get_somewhere()
    {
        var censuses = Played.Value;
        // The first census names the behaviours for all; the sums below fail on a name that
        // another lacks.
        var behaviours = censuses[0].Behaviours.Keys
            .Where(name => !name.StartsWith("Input", StringComparison.Ordinal) && !Rare.Contains(name));
        var totals = behaviours.ToDictionary(name => name, name => (
            Chosen: censuses.Sum(census => census.Behaviours[name].Chosen),
            Reached: censuses.Sum(census => census.Behaviours[name].Reached)));
        var report = string.Join(", ", totals.Select(each => $"{each.Key} {each.Value}"));

        Assert.All(totals, each => Assert.True(each.Value.Chosen > 0, $"{each.Key} was never taken up: {report}"));
        // An achiever must not also be in Rare, or its lookup in the totals throws.
        Assert.All(Achievers, name => Assert.True(totals[name].Reached > 0, $"{name} never got there: {report}"));
        Assert.All(censuses, census => Assert.True(census.Kicks["pass"] > 0 && census.Kicks["shot"] > 0, report));
        // One dive or catch in all the matches together is enough, unlike the passes and shots,
        // which each match needs.
        Assert.True(censuses.Sum(census => census.Keeper["dive"] + census.Keeper["catch"]) > 0, report);
    }

    [Fact]
    public void Each_computer_side_plays_only_the_presets_that_its_managers_weighing_reached()
    {
        foreach (var census in Played.Value)
        {
            for (var side = 0; side < 2; side++)
            {
                var scale = census.PresetScale[side];
                Assert.NotNull(scale);
                // Math.Round takes halves to the even number: a scale from 0.6 to 2.5 allows
                // presets 1 to 2, both included.
                var reach = (Least: (int)Math.Round(scale[0]), Most: (int)Math.Round(scale[1]));
                Assert.All(census.PresetSeconds[side].Keys, name => Assert.InRange(
                    (int)Enum.Parse<TacticPresetTypes>(name), reach.Least, reach.Most));
            }
        }
    }
}
