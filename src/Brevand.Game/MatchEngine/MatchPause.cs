using Brevand.Events;
using Brevand.Input;
using Brevand.MatchEngine.Events;

namespace Brevand.MatchEngine;

/// <summary>The pause of the running match.</summary>
public static class MatchPause
{
    static MatchPause() => FreshStart.Register(Forget);

    public static bool IsPaused { get; private set; }

    /// <summary>Pauses a running match, or resumes a paused one.</summary>
    public static void Pause()
    {
        IsPaused = !IsPaused;
        if (IsPaused)
        {
            EventManager.Trigger(new MatchPauseEvent());
            InputMobile.Instance?.DisableGameplay();
            Clock.TimeScale = 0;
        }
        else
        {
            Clock.TimeScale = MatchManager.PlayTimeScale;
            EventManager.Trigger<MatchPauseEvent>(null);
            InputMobile.Instance?.EnableGamePlay();
        }
    }

    /// <summary>A new match starts unpaused, however the last one was left.</summary>
    internal static void Forget() => IsPaused = false;
}
