namespace Brevand.UI.Animators;

/// <summary>Several fades played together.</summary>
public readonly struct UIArrayAnimation(UIAnimation[] animations)
{
    /// <summary>Reports once, when the last fade has completed; at once if there is none.</summary>
    public void Play(Component host, Action? onCompleted = null)
    {
        var running = animations.Length;
        if (running == 0)
            onCompleted?.Invoke();

        foreach (var animation in animations)
        {
            animation.Play(host, () =>
            {
                if (--running == 0)
                    onCompleted?.Invoke();
            });
        }
    }

    public void Stop() => Array.ForEach(animations, static animation => animation.Stop());

    public void StopWithInstantFinish() => Array.ForEach(animations, static animation => animation.StopWithInstantFinish());
}
