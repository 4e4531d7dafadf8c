namespace Brevand.FrontEnd;

/// <summary>Runs routines that must outlive a scene, and lets their callers await them.</summary>
public sealed class CoroutineRunner : SoleComponent<CoroutineRunner>
{
    /// <summary>
    /// Completes with true at the routine's end. It fails if the routine fails, and is cancelled if it is stopped.
    /// </summary>
    public async Task<bool> RunCoroutineAsync(IEnumerator<Wait> routine)
    {
        await StartRoutine(routine).Completion;
        return true;
    }

    protected override void OnPublished() => SceneObject.MakePersistent();
}
