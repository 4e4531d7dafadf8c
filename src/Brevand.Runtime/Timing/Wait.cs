namespace Brevand.Runtime.Timing;

/// <summary>What a routine yields, or a component awaits. A timed wait counts from the moment that it is made.</summary>
public readonly struct Wait
{
    private readonly long madeInFrame;
    private readonly double dueTime;
    private readonly double dueRealTime;
    private readonly Func<bool>? condition;

    private Wait(FramePhase phase, double dueTime = 0, double dueRealTime = 0, Func<bool>? condition = null)
    {
        Phase = phase;
        madeInFrame = Clock.Frame;
        this.dueTime = dueTime;
        this.dueRealTime = dueRealTime;
        this.condition = condition;
    }

    public static Wait NextFrame => new(FramePhase.AfterUpdate);

    /// <summary>Ends after the late updates: of this frame if they are still to come, else of the next.</summary>
    public static Wait EndOfFrame => new(FramePhase.EndOfFrame);

    internal FramePhase Phase { get; }

    /// <summary>A routine to run to its end in place of waiting.</summary>
    internal IEnumerator<Wait>? Inner { get; private init; }

    internal bool IsOver =>
        Phase != FramePhase.AfterUpdate
        || (Clock.Frame > madeInFrame && Clock.ExactTime >= dueTime && Clock.ExactRealTime >= dueRealTime
            && (condition is null || condition()));

    /// <summary>Scaled time, which stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new(FramePhase.AfterUpdate, dueTime: Clock.ExactTime + seconds);

    public static Wait RealSeconds(float seconds) => new(FramePhase.AfterUpdate, dueRealTime: Clock.ExactRealTime + seconds);

    public static Wait RealMilliseconds(int milliseconds) => RealSeconds(milliseconds / 1000f);

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(FramePhase.AfterUpdate, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Within a routine: runs another routine's steps as part of this one.</summary>
    public static Wait For(IEnumerator<Wait> steps) => NextFrame with { Inner = steps };
}
