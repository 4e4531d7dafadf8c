using Brevand.Input;
using Brevand.Runtime.Input;
using Brevand.UI.Controls;
using Brevand.Utilities;

namespace Brevand.UI.GamepadInput;

/// <summary>
/// Lets a gamepad or the keyboard drive the interface. One control has the focus; a push moves it to the control that
/// lies best in that direction, and submit clicks it. It all runs on real time, so it works while the match is paused.
/// </summary>
public sealed partial class SnapManager : SceneObjectSingleton<SnapManager>
{
    private InputListener? inputListener;
    private bool isAllowed = true;
    private Vector2 currentPointerDirection;
    private float nextSnap;

    /// <summary>Shown exactly while navigation is live.</summary>
    public SceneObject? gamepadCursorPanel { get; init; }

    /// <summary>The pause after a move, in seconds for each pixel that the cursor travels.</summary>
    public float snapFrequencyByDistance { get; init; } = 0.00015f;

    public float minSnapFrequency { get; init; } = 0.1f;
    public float maxSnapFrequency { get; init; } = 0.5f;
    public float minInputMagnitude { get; init; } = 0.2f;

    /// <summary>The weight of a candidate's angle, in degrees, against its distance, in pixels.</summary>
    public float distanceOrAnglePower { get; init; } = 0.5f;

    /// <summary>The widest angle, in degrees, between a push and the control that it reaches.</summary>
    public float minSnapAngle { get; init; } = 60;

    /// <summary>Whether navigation is live.</summary>
    public bool IsEnabled
    {
        get;
        private set
        {
            field = value;
            gamepadCursorPanel?.SetActive(value);
        }
    }

    /// <summary>Whether the devices in use can navigate at all.</summary>
    public bool isActivateable => GameInput.ActiveSchema is EngineActions.XBoxControllerScheme or EngineActions.GamepadScheme
        or EngineActions.JoystickScheme or EngineActions.KeyboardMouseScheme;

    /// <summary>False while something, such as the loading panel, has switched navigation off.</summary>
    public bool IsAllowed => isAllowed;

    public static void Enable() => Current?.isAllowed = true;

    public static void Disable() => Current?.isAllowed = false;

    /// <summary>The control that a push from the given one would reach, or null.</summary>
    public ISnappable? Neighbour(ISnappable? from, Vector2 direction)
    {
        var row = MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? RowOf(from) : null;
        return BestCandidate(from, direction, within: row)
            ?? (row is { IsClosed: true } ? null : BestCandidate(from, direction, within: null));
    }

    protected override void OnWake()
    {
        IsEnabled = false;
        inputListener = new InputListener(GameInput.UIMap, 0);
        inputListener.RegisterAction(nameof(UIActions.Navigate), Navigate);
        inputListener.RegisterAction(nameof(UIActions.Submit), Submit);
    }

    protected override void OnDestroy() => inputListener?.Clear();

    protected override void OnUpdate()
    {
        UpdateLiveness();
        if (debugActiveLayer)
            LogActiveLayer();
        if (GameInput.ActiveMap != GameInput.UIMap)
            currentPointerDirection = Vector2.Zero;

        SnapScrollRect(Clock.RealTime);
        if (!IsEnabled)
            return;

        UpdateSnapPosition();
        MoveIfPushed();
    }

    private static FocusRow? RowOf(ISnappable? control) => control?.gObject?.FindInParents<FocusRow>();

    private ISnappable? BestCandidate(ISnappable? from, Vector2 direction, FocusRow? within)
    {
        var origin = from is null ? currentPointerPosition : MeasuringPoint(from);
        var (best, bestScore) = (default(ISnappable), float.MaxValue);
        foreach (var candidate in layers[activeLayer].List)
        {
            if (candidate == from || !candidate.isSnappable || (within is not null && RowOf(candidate) != within))
                continue;

            var offset = candidate.position - origin;
            var angle = Vectors.Angle(offset, direction);
            var score = float.Lerp(offset.Length(), angle, distanceOrAnglePower);
            if (angle <= minSnapAngle && score < bestScore)
                (best, bestScore) = (candidate, score);
        }

        return best;
    }

    private void UpdateLiveness()
    {
        if (IsEnabled != (isAllowed && isActivateable))
            IsEnabled = !IsEnabled;
    }

    private bool Navigate(ActionContext input)
    {
        currentPointerDirection = isAllowed && InteractiveInput.Current is null ? input.Vector : Vector2.Zero;
        if (currentPointerDirection.Length() < minInputMagnitude)
            nextSnap = 0;

        // A tap can begin and end within one frame, so it is answered here and not only in the update.
        UpdateLiveness();
        if (IsEnabled)
            MoveIfPushed();
        return false;
    }

    private bool Submit(ActionContext input)
    {
        if (isAllowed && input.Value >= 1 && currentPointedLayer == activeLayer)
        {
            Log.Info($"Submit {Clock.Time}");
            currentPointed?.OnClick();
        }

        return false;
    }

    private void MoveIfPushed()
    {
        var push = currentPointerDirection;
        if (Clock.RealTime < nextSnap || push.Length() < minInputMagnitude)
            return;

        if (currentPointed is { isSnappable: true } and ISteppable steppable && MathF.Abs(push.X) > MathF.Abs(push.Y))
        {
            steppable.Step(push.X > 0);
            nextSnap = Clock.RealTime + minSnapFrequency;
            return;
        }

        if (currentPointed is { blockHorizontalNavigation: true })
            push.X = 0;
        if (push.Length() >= minInputMagnitude && Neighbour(currentPointed, push) is { } target)
            Snap(Clock.RealTime, target);
    }
}
