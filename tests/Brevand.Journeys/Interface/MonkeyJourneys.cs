/*
 * Lets MonkeyRun play ten minutes of random input from one fixed seed, then checks the tallies it
 * returns.
 */
using Brevand.Lab.Monkeys;

namespace Brevand.Journeys.Interface;

public sealed class MonkeyJourneys
{
    [Fact]
    public void Ten_minutes_of_random_input_break_nothing_and_always_leave_a_way_home()
    {
        var result = MonkeyRun.Play(seed: 1, minutes: 10);

        Assert.Equal((0, 0), (result.Errors, result.Stuck));
        Assert.True(result.ScreensVisited >= 10, string.Join(", ", result.Screens));
    }
}
