namespace Brevand.Runtime.Timing;

/// <summary>The game's only clock, in seconds. "Real" time is the sum of the frames' lengths, whatever the time scale.</summary>
public static class Clock
{
    public const float DefaultPhysicsStep = 0.02f;
    public const float DefaultMaxFrameStep = 1f / 3;

    private static double physicsTime;
    private static float frameDelta;

    static Clock() => FreshStart.Register(Reset);

    /// <summary>Scaled time since the start; within a physics step, that step's time.</summary>
    public static float Time { get; private set; }

    /// <summary>The scaled length of this frame; within a physics step, that step's length.</summary>
    public static float DeltaTime { get; private set; }

    public static float RealTime => (float)ExactRealTime;

    public static float RealDeltaTime { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>How fast scaled time runs. A change holds from the next frame.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>
    /// Holds the game still while something covers it: neither scaled nor real time passes, so nothing falls due.
    /// Frames go on, and <see cref="RealDeltaTime"/> still gives their length.
    /// </summary>
    public static bool IsHeld { get; set; }

    public static float PhysicsStep { get; set; } = DefaultPhysicsStep;

    /// <summary>The longest frame that scaled time follows, which caps how many physics steps are caught up.</summary>
    public static float MaxFrameStep { get; set; } = DefaultMaxFrameStep;

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies beyond the last physics step, from 0 to 1 of a step.</summary>
    public static float PhysicsBlend => Scalar.Clamp01((float)(ExactTime - physicsTime) / PhysicsStep);

    internal static double ExactTime { get; private set; }

    internal static double ExactRealTime { get; private set; }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDeltaTime = realSeconds;
        var passed = IsHeld ? 0 : realSeconds;
        ExactRealTime += passed;
        frameDelta = MathF.Min(passed, MaxFrameStep) * TimeScale;
        ExactTime += frameDelta;
        ShowFrameTime();
    }

    internal static bool BeginPhysicsStep()
    {
        if (frameDelta == 0 || physicsTime + PhysicsStep > ExactTime)
            return false;

        physicsTime += PhysicsStep;
        (Time, DeltaTime, InPhysicsStep) = ((float)physicsTime, PhysicsStep, true);
        return true;
    }

    internal static void EndPhysicsStep() => ShowFrameTime();

    private static void ShowFrameTime() => (Time, DeltaTime, InPhysicsStep) = ((float)ExactTime, frameDelta, false);

    private static void Reset()
    {
        (ExactTime, ExactRealTime, physicsTime, frameDelta, RealDeltaTime, Frame) = (0, 0, 0, 0, 0, 0);
        (TimeScale, PhysicsStep, MaxFrameStep, IsHeld) = (1, DefaultPhysicsStep, DefaultMaxFrameStep, false);
        ShowFrameTime();
    }
}
