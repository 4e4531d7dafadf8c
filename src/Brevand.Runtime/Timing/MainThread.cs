using System.Collections.Concurrent;

namespace Brevand.Runtime.Timing;

/// <summary>Brings awaited work back to the thread that steps the engine, at one fixed point of the frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public void Enter() => SetSynchronizationContext(this);

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        if (posted.IsEmpty)
            return;

        // Work posted on the way waits a frame, so that a yielding loop cannot hold this one up.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (OperationCanceledException)
            {
                // Being stopped is not failing.
            }
            catch (Exception failure)
            {
                Failures.Report(failure);
            }
        }
    }
}
