/*
 * Keeps up to four playing states in a stack, the oldest at the bottom and the current one on top.
 * Enter pushes a state, Advance moves all of them on in time, and Apply blends them from the
 * bottom up over the pose that the layers beneath have left. Names of passed events go into a list
 * shared with the owner, which raises them once its layers have stepped.
 */
namespace Brevand.Runtime.Animation;

/// <summary>Plays one layer for one figure: the current state, and the earlier ones that still show through its fade.</summary>
internal sealed class LayerPlayer
{
    private const int MaxOverlap = 4;
    private const float WeightChangePerSecond = 5;

    private readonly Playing[] stack = new Playing[MaxOverlap];
    private readonly List<string> raisedEvents;
    private int count = 1;
    /// <summary>
    /// Follows Weight gradually, so a layer whose Weight drops to 0 plays on until this reaches 0
    /// too.
    /// </summary>
    private float shownWeight;

    public LayerPlayer(MotionLayer layer, float weight, List<string> raisedEvents)
    {
        Layer = layer;
        Weight = shownWeight = weight;
        this.raisedEvents = raisedEvents;
        stack[0] = new Playing { State = layer.States[0], Fade = 1 };
    }

    public MotionLayer Layer { get; }

    public float Weight { get; set; }

    public bool IsSilent => Weight == 0 && shownWeight == 0;

    public MotionState State => Current.State;

    public float Phase => Current.Phase;

    private ref Playing Current => ref stack[count - 1];

    public StateInfo Describe(MotionInputs inputs) => new(State.Name, State.Length(inputs), Current.Time);

    public void Take(Transition transition) =>
        Enter(transition.Target, transition.KeepsPhase ? Phase : transition.StartPhase, transition.FadeSeconds);

    public void Enter(MotionState state, float time, float fadeSeconds)
    {
        foreach (var moment in State.Events)
        {
            if (moment.IsPromised && moment.Phase > Current.Time)
                raisedEvents.Add(moment.Name);
        }

        // A silent layer shows nothing to fade from, so the new state starts alone at full fade.
        // When the stack is full the oldest state is dropped: three entries move down and the new
        // one takes the last slot.
        if (fadeSeconds <= 0 || IsSilent)
            count = 0;
        else if (count == MaxOverlap)
            Array.Copy(stack, 1, stack, 0, --count);

        stack[count] = new Playing
        {
            State = state,
            Time = time,
            Fade = count == 0 ? 1 : 0,
            FadeSeconds = fadeSeconds,
        };
        count++;
    }

    /// <summary>Moves on in time, and returns how far the current state carried the figure.</summary>
    public Vector3 Advance(float seconds, MotionInputs inputs)
    {
        shownWeight = Scalar.MoveTowards(shownWeight, Weight, WeightChangePerSecond * seconds);
        // Exits come before time moves on, so a state entered here receives this whole step, and
        // its events are checked from its own starting time.
        TakeOpenExit(inputs);
        State.Motion.Track(seconds, inputs);

        var before = Current.Time;
        for (var i = 0; i < count; i++)
            stack[i].Advance(seconds, inputs);

        // A fully faded current state hides all those beneath it, so they can go.
        if (count > 1 && Current.Fade >= 1)
        {
            stack[0] = Current;
            count = 1;
        }

        foreach (var moment in State.Events)
        {
            if (Passes(moment.Phase, before, Current.Time))
                raisedEvents.Add(moment.Name);
        }
        // Capping the earlier time at 1 makes the travel zero once the motion has ended.
        return State.Motion.Loops ? Vector3.Zero : State.Motion.Travel(Phase) - State.Motion.Travel(Math.Min(before, 1));
    }

    /// <param name="stride">The phase for its loops, in place of their own.</param>
    public void Apply(MotionInputs inputs, ref Pose pose, bool isDrawn, float? stride)
    {
        Pose result = default;
        for (var i = 0; i < count; i++)
        {
            // Each state starts from the incoming pose, not from the result of the state below it.
            Pose sample = pose;
            var motion = stack[i].State.Motion;
            motion.Apply((motion.Loops ? stride : null) ?? stack[i].Phase, inputs, ref sample);
            if (isDrawn && stack[i].State.Flourish is { } flourish)
                sample = flourish(sample, inputs);
            result = i == 0 ? sample : Pose.Blend(result, sample, Smooth(stack[i].Fade));
        }
        pose = shownWeight >= 1 ? result : Pose.Blend(pose, result, Smooth(shownWeight));
    }

    private void TakeOpenExit(MotionInputs inputs)
    {
        foreach (var exit in State.Exits)
        {
            if (exit.IsOpen(Current.Time, inputs))
            {
                Take(exit);
                return;
            }
        }
    }

    /// <summary>
    /// A loop's time counts on past 1: phase 0.25 is passed between 0.9 and 1.3, because
    /// floor(1.05) exceeds floor(0.65).
    /// </summary>
    private bool Passes(float phase, float before, float now) =>
        State.Motion.Loops ? MathF.Floor(now - phase) > MathF.Floor(before - phase) : before < phase && now >= phase;

    private static float Smooth(float share) => Scalar.SmoothStep(0, 1, share);

    private struct Playing
    {
        public MotionState State;
        public float Time;
        public float Fade;
        public float FadeSeconds;

        public readonly float Phase => State.Motion.Loops ? Time - MathF.Floor(Time) : Math.Clamp(Time, 0, 1);

        public void Advance(float seconds, MotionInputs inputs)
        {
            Time += seconds / State.Length(inputs);
            // Enter sets Fade to 1 whenever the fade time is 0 or less, so this never divides by
            // zero.
            if (Fade < 1)
                Fade = Math.Min(Fade + seconds / FadeSeconds, 1);
        }
    }
}
