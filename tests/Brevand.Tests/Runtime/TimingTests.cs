/*
 * Checks physics steps, waits, routines, tweens and eases against the engine's clock. Tests spawn
 * a component as the owner of the timed work, advance the engine by single frames or by a length
 * of time, and then look at what has run. The time scale touches physics steps and scaled waits,
 * while real waits run on regardless.
 */
using Brevand.Runtime.Tweening;

namespace Brevand.Tests.Runtime;

public sealed class TimingTests : EngineTest
{
    /// <summary>
    /// Each case runs one real second. At scale 1.5 that gives 75 steps, or 50 per scaled second; a
    /// single frame of a whole second gives no more than 16 instead of 50.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1f / 60, 75)]
    [InlineData(0, 1f / 60, 0)]
    [InlineData(1, 1, 16)]
    public void Physics_follows_scaled_time_and_catches_up_only_so_far(float timeScale, float frame, int steps)
    {
        var counter = Spawn(new StepCounter());
        Clock.TimeScale = timeScale;
        for (var i = 0; i < MathF.Round(1 / frame); i++)
            Engine.Step(frame);

        // One step fewer is allowed, as rounding in the summed frame times can leave the last step
        // just short of due.
        Assert.InRange(counter.Steps, Math.Max(0, steps - 1), steps);
    }

    [Fact]
    public void A_pause_holds_scaled_waits_but_not_real_ones()
    {
        var host = Spawn(new Host());
        List<string> done = [];
        host.CallAfter(1, () => done.Add("scaled"));
        host.CallAfter(Wait.RealSeconds(1), () => done.Add("real"));

        Clock.TimeScale = 0;
        Run(2);
        Assert.Equal(["real"], done);

        // The scaled wait still has its full second to go after the pause. At double speed 0.55
        // real seconds make 1.1 scaled ones, just enough to end it.
        Clock.TimeScale = 2;
        Run(0.55f);
        Assert.Equal(["real", "scaled"], done);
    }

    [Fact]
    public void Waits_of_every_kind_end_with_their_owner()
    {
        var host = Spawn(new Host());
        var fired = 0;
        host.CallAfter(1, () => fired++);
        host.TweenValue(0, 1, 1, _ => { }).Then(() => fired++);
        Await().Forget();
        var routine = host.StartRoutine(Steps());

        // Destroyed before any of the four waits is due; the run of 2 seconds then passes the
        // moment when each would have fired.
        host.SceneObject.Destroy();
        Run(2);

        Assert.Equal(0, fired);
        Assert.True(routine.Completion.IsCanceled);

        async Task Await()
        {
            await host.Delay(Wait.RealSeconds(1));
            fired++;
        }

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(1);
            fired++;
        }
    }

    [Fact]
    public void A_failure_in_a_nested_routine_reaches_whoever_awaits_it()
    {
        var task = Spawn(new Host()).StartRoutine(Outer()).Completion;
        Step(2);

        // A task wraps its failure in an AggregateException, so the exception thrown by the inner
        // routine is found one level down.
        Assert.IsType<InvalidOperationException>(task.Exception?.InnerException);

        static IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
        }

        static IEnumerator<Wait> Inner()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void A_tween_waits_out_its_delay_and_lands_exactly()
    {
        var host = Spawn(new Host());
        host.TweenPosition(host.Transform, new Vector3(10, 0, 0), 1).After(0.5f).Eased(Ease.InOutSine);

        // The delay ends at 0.5 seconds, so nothing has moved at 0.45. At 1.0 the tween is
        // halfway, where this ease gives 5, with some room for a frame's difference. At 1.6 it is
        // past its end at 1.5 and must sit on 10 exactly.
        Run(0.45f);
        Assert.Equal(0, host.Transform.Position.X);
        Run(0.55f);
        Assert.Equal(5, host.Transform.Position.X, 0.3);
        Run(0.6f);
        Assert.Equal(10, host.Transform.Position.X);
    }

    [Fact]
    public void No_ease_jumps() => Assert.All(Enum.GetValues<Ease>(), ease =>
        Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.Apply(i / 1000f), ease.Apply((i + 1) / 1000f), 0.05)));

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected override void OnPhysicsStep() => Steps++;
    }
}
