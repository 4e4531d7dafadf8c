/*
 * Runs animation queries on a spawned host and counts their callbacks, both when they run to the
 * end and when they are cut short.
 */
using Brevand.Animation;

namespace Brevand.Tests.Foundations;

public sealed class AnimationQueryTests : EngineTest
{
    private int completions;

    [Fact]
    public void A_query_runs_through_a_pause_and_reports_its_mean_progress_and_its_end_once()
    {
        var marks = 0;
        var query = new TimerAction(1).GetQuery(new AnimationQuery.ProgressEvent(0.7f, () => marks++));
        query.AddToQuery(new TimerAction(3));
        Clock.TimeScale = 0;
        query.Start(Spawn(new Host()), () => completions++);

        // After 1.1 seconds the timers stand at 1 and 0.37, a mean of 0.68, just short of the mark
        // at 0.7.
        Run(1.1f);
        Assert.Equal((0, 0), (marks, completions));
        Run(2.1f);
        Assert.Equal((1, 1), (marks, completions));
    }

    [Theory]
    [InlineData("stop", 5, 0)]
    [InlineData("disable", 5, 0)]
    [InlineData("finish", 10, 1)]
    public void Only_an_instant_finish_completes_a_query_that_is_cut_short(string how, float value, int reports)
    {
        var (host, dial) = (Spawn(new Host()), new Dial());
        var query = new DynamicFloatAction(dial, 0, 10, 1, KeyCurve.Straight).GetQuery();
        query.Start(host, () => completions++);
        Run(0.5f);

        Action cut =
            how switch { "stop" => query.Stop, "finish" => query.StopWithInstantFinish, _ => () => host.Enabled = false };
        cut();
        // The query had half a second left, so one that was still running would reach 10 by now
        // instead of staying at 5.
        Run(1);

        Assert.Equal(value, dial.GetFloat(), 0.3);
        Assert.Equal(reports, completions);
    }

    private sealed class Dial : IDynamicFloat
    {
        private float shown;

        public float GetFloat() => shown;

        public void SetFloat(float value) => shown = value;
    }
}
