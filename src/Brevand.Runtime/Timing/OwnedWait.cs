using System.Runtime.CompilerServices;

namespace Brevand.Runtime.Timing;

/// <summary>An awaitable wait. If its component is destroyed first, the awaiting method simply never goes on.</summary>
public readonly struct OwnedWait(Component owner, Wait wait) : INotifyCompletion
{
    public bool IsCompleted => false;

    public OwnedWait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => owner.ContinueAfter(wait, continuation);

    public void GetResult()
    {
    }
}
