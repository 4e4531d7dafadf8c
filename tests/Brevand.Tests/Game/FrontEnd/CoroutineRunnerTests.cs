/*
 * Checks that the task handed out for a coroutine ends as the coroutine does, and that only one
 * runner stays alive.
 */
using Brevand.FrontEnd;

namespace Brevand.Tests.Game.FrontEnd;

public sealed class CoroutineRunnerTests : EngineTest
{
    [Theory]
    [InlineData(TaskStatus.RanToCompletion)]
    [InlineData(TaskStatus.Faulted)]
    [InlineData(TaskStatus.Canceled)]
    public void The_task_of_a_routine_ends_however_the_routine_does(TaskStatus ending)
    {
        IEnumerator<Wait> Routine()
        {
            yield return Wait.Seconds(0.1f);
            if (ending == TaskStatus.Faulted)
                throw new InvalidOperationException();
        }

        var runner = Spawn(new CoroutineRunner());
        var task = runner.RunCoroutineAsync(Routine());
        // Destroyed while the routine still has its 0.1 seconds to wait, so it can never finish by
        // itself.
        if (ending == TaskStatus.Canceled)
            runner.SceneObject.Destroy();
        Run(0.2f);

        Assert.Equal(ending, task.Status);
    }

    [Fact]
    public void A_second_runner_makes_way_for_the_first()
    {
        var (first, second) = (Spawn(new CoroutineRunner()), Spawn(new CoroutineRunner()));
        // The second runner is gone only after a frame has passed.
        Step();

        Assert.Equal((first, false), (CoroutineRunner.Instance, second.IsAlive()));
    }
}
