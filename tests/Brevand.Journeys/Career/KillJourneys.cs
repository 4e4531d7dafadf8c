/*
 * Has KillRun kill a game forty times from a fixed seed and checks its tallies of losses, damage
 * and leftovers.
 */
using Brevand.Lab.Kills;

namespace Brevand.Journeys.Career;

public sealed class KillJourneys
{
    private const int Kills = 40;

    [Fact]
    public void A_game_killed_at_forty_random_moments_loses_nothing_of_a_played_up_save_and_is_never_kept_out()
    {
        var result = KillRun.Play(seed: 1, Kills);

        Assert.Equal(
            (Kills, 0, 0, 0, 0, 0),
            (result.Kills, result.Lost, result.Damaged, result.KeptOut, result.TemporaryLeftAfterStart, result.Errors));
        // The lower bounds stop an almost empty save, or fewer than 10 of 40 kills with a save
        // between, from passing.
        Assert.InRange(result.Keys, 40, int.MaxValue);
        Assert.InRange(result.SavedBetweenKills, Kills / 4, Kills);
    }
}
