/*
 * Replays a scripted list of choices and arrivals by two home players into one RunWatch, then
 * checks whose run it holds as arrived. A theory row gives the expected letter, or null for none,
 * followed by the events in order. The test turns an event into a call of Chose or Reached, and
 * Arrived is read once the whole list has been told.
 */
using Brevand.Lab.Gallery;
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.Tests.Game.MatchEngine;

namespace Brevand.Tests.Lab;

public sealed class RunWatchTests : MatchTest
{
    public RunWatchTests() => KickOff();

    /// <summary>What the players tell the watch: who, and whether he takes up a run or some other thing, or gets there.</summary>
    public enum Told
    {
        RunsA,
        RunsB,
        AElse,
        BElse,
        AArrives,
        BArrives,
    }

    [Theory]
    [InlineData("A run that gets there is kept", 'A', Told.RunsA, Told.AArrives)]
    [InlineData("An arrival with no start is no run", null, Told.AArrives)]
    [InlineData("Taking up something else gives the run up", null, Told.RunsA, Told.AElse, Told.AArrives)]
    [InlineData("Another man's choice leaves it be", 'A', Told.RunsA, Told.BElse, Told.AArrives)]
    [InlineData("The first to get there is kept", 'B', Told.RunsA, Told.RunsB, Told.BArrives, Told.AArrives)]
    [InlineData("A run begun again is followed afresh", 'A', Told.RunsA, Told.AElse, Told.RunsA, Told.AArrives)]
    public void The_trace_of_a_run_is_the_first_run_that_gets_where_it_was_going(
        string situation, char? kept, params Told[] told)
    {
        var runners = Home.GamePlayers.Where(player => player.FindBehaviour<BecomeAPassOptionBehaviour>() is not null).ToArray();
        var (a, b) = (runners[0], runners[1]);
        var watch = new RunWatch<BecomeAPassOptionBehaviour>(new Passage(Game));
        foreach (var what in told)
        {
            // Whatever is not listed here for A falls to b, so a further value of Told for A has
            // to be added to this pattern.
            var player = what is Told.RunsA or Told.AElse or Told.AArrives ? a : b;
            BaseBehaviour run = player.FindBehaviour<BecomeAPassOptionBehaviour>()!;
            if (what is Told.AElse or Told.BElse)
                watch.Chose(player.Behaviours.First(other => other is not BecomeAPassOptionBehaviour));
            else if (what is Told.RunsA or Told.RunsB)
                watch.Chose(run);
            else
                watch.Reached(run);
        }

        // With no arrival the null-conditional yields null, which matches a null expectation. For
        // RunsA, RunsB, BArrives, AArrives the answer is b: A's later arrival does not replace the
        // first.
        Assert.True(watch.Arrived?.Runner == kept switch { 'A' => a, 'B' => b, _ => null }, situation);
    }
}
