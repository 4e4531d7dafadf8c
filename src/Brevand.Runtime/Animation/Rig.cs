namespace Brevand.Runtime.Animation;

/// <summary>
/// Plays a motion graph on a figure. Its states and events run on every frame, before other late updates; its bones are
/// worked out only when they are drawn or asked for.
/// </summary>
public sealed partial class Rig : Component
{
    /// <summary>Anything faster was put there, and did not run.</summary>
    private const float TeleportSpeed = 25;

    /// <summary>Per second; it evens out the nudges of collisions.</summary>
    private const float SpeedSmoothing = 16;

    /// <summary>A body may stop dead, but its legs take a moment.</summary>
    private const float MaxAcceleration = 13;

    private readonly List<int> pendingTriggers = [];
    private readonly List<string> pendingEvents = [];
    private LayerPlayer[] layers = [];
    private MotionInputs inputs = new(0);
    private Momentum momentum = new(new(0));
    private Vector3 lastPosition;

    /// <summary>A state passed one of its named moments.</summary>
    public event Action<string>? EventFired;

    /// <summary>The graph has been stepped: the moment to move the figure or set its hand goals.</summary>
    public event Action? SolvingLimbs;

    /// <summary>Setting another graph starts it afresh.</summary>
    public required MotionGraph Graph
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            inputs = new MotionInputs(value.Parameters.Count);
            momentum = new Momentum(inputs);
            layers = [.. value.Layers.Select((layer, i) => new LayerPlayer(layer, i == 0 ? 1 : 0, pendingEvents))];
            pendingTriggers.Clear();
            PoseIsStale = true;
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>What carries the figure over the ground; its own object unless set. Root motion is not counted.</summary>
    public Transform Carrier { get => field ?? Transform; set; }

    /// <summary>Whether motions that travel move this object.</summary>
    public bool RootMotion { get; set; }

    /// <inheritdoc cref="MotionInputs.Poise"/>
    public float Poise
    {
        get => inputs.Poise;
        set => (inputs.Poise, PoseIsStale) = (value, true);
    }

    /// <inheritdoc cref="MotionInputs.Temperament"/>
    public float Temperament
    {
        get => inputs.Temperament;
        set => inputs.Temperament = value;
    }

    public float GroundSpeed => inputs.GroundVelocity.Length();

    /// <summary>Whether the first layer is playing something that ends, such as a kick or a fall.</summary>
    public bool IsInAction => !layers[0].State.Motion.Loops;

    public PoseRecorder Recorder { get; } = new();

    protected internal override int ExecutionOrder => int.MinValue;

    public float GetFloat(int parameter) => inputs[parameter];

    public float GetFloat(string parameter) => GetFloat(Graph.IndexOf(parameter));

    public void SetFloat(int parameter, float value) => (inputs[parameter], PoseIsStale) = (value, true);

    public void SetFloat(string parameter, float value) => SetFloat(Graph.IndexOf(parameter), value);

    public bool GetBool(int parameter) => inputs.IsSet(parameter);

    public void SetBool(int parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetInteger(string parameter, int value) => SetFloat(parameter, value);

    /// <summary>Takes the trigger's transition on the next step. No trigger is ever left waiting.</summary>
    public void SetTrigger(int parameter) => pendingTriggers.Add(parameter);

    public void SetTrigger(string parameter) => SetTrigger(Graph.IndexOf(parameter));

    public float LayerWeight(int layer) => layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = weight;

    public StateInfo CurrentState(int layer = 0) => layers[layer].Describe(inputs);

    /// <summary>The current state's name, without the cost of measuring it.</summary>
    public string StateName(int layer = 0) => layers[layer].State.Name;

    /// <summary>Starts a state on the given layer, or on the first layer that has one of that name.</summary>
    public void Play(string state, int? layer = null, float normalizedTime = 0)
    {
        for (var i = layer ?? 0; i <= (layer ?? layers.Length - 1); i++)
        {
            if (layers[i].Layer.Find(state) is not { } found)
                continue;

            layers[i].Enter(found, normalizedTime, layers[i].Layer.PlayFadeSeconds);
            PoseIsStale = true;
            return;
        }

        throw new ArgumentException($"The motion graph has no state '{state}'.", nameof(state));
    }

    /// <summary>Moves the graph on. The frame does this by itself; call it to bring a figure to a chosen moment.</summary>
    public void Advance(float seconds)
    {
        inputs.Time += seconds;
        TakeTriggers();
        foreach (var layer in layers)
        {
            if (layer.IsSilent)
                continue;

            var travel = layer.Advance(seconds, inputs);
            if (RootMotion && travel != Vector3.Zero)
                Transform.Position = Transform.PointToWorld(travel);
        }

        PoseIsStale = true;
        RaiseEvents();
    }

    protected override void OnStart() => lastPosition = Carrier.Position;

    protected override void OnLateUpdate()
    {
        Array.Clear(rotationOverrides);
        PoseIsStale = true;
        if (Recorder.IsPlaying || Clock.DeltaTime <= 0)
            return;

        MeasureGroundVelocity();
        Advance(Clock.DeltaTime * Speed);
        if (Footing is not null)
            momentum.Follow(Carrier.Forward, layers[0], Clock.DeltaTime);
        SolvingLimbs?.Invoke();
        if (Recorder.IsRecording)
            Recorder.Record(Clock.DeltaTime, CurrentPose());
    }

    private void MeasureGroundVelocity()
    {
        var position = Carrier.Position;
        var velocity = (position - lastPosition) / (Clock.DeltaTime * Carrier.Scale.Z);
        if (velocity.Length() < TeleportSpeed)
        {
            var own = Carrier.DirectionToLocal(velocity);
            var change = (new Vector2(own.X, own.Z) - inputs.GroundVelocity) * Scalar.Clamp01(Clock.DeltaTime * SpeedSmoothing);
            inputs.GroundVelocity += change.ClampLength(MaxAcceleration * Clock.DeltaTime);
            momentum.Measure(velocity, Clock.DeltaTime);
        }

        lastPosition = position;
    }

    private void TakeTriggers()
    {
        foreach (var trigger in pendingTriggers)
        {
            foreach (var layer in layers)
            {
                if (layer.Layer.Triggers.TryGetValue(trigger, out var transition))
                    layer.Take(transition);
            }
        }

        pendingTriggers.Clear();
    }

    // A listener may play another state, which may add events.
    private void RaiseEvents()
    {
        while (pendingEvents.Count > 0)
        {
            var name = pendingEvents[0];
            pendingEvents.RemoveAt(0);
            EventFired?.Invoke(name);
        }
    }
}
