using Brevand.Input;
using Brevand.Runtime.Input;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.UI.Controls;

/// <summary>Makes a slider focusable: left and right move it, and up and down move the focus on.</summary>
public sealed class InteractiveSlider : FocusAdapter
{
    private const float minInputMagnitude = 0.5f;
    private const float maxYMagnitude = 0.2f;
    private const float inputStep = 0.05f;
    private const float inputDelay = 0.1f;

    private InputListener? inputListener;
    private Vector2 currentPointerDirection;
    private float nextInput;

    public required Slider slider { get; init; }

    public override bool blockHorizontalNavigation => true;

    private bool IsPushedSideways =>
        MathF.Abs(currentPointerDirection.X) >= minInputMagnitude && MathF.Abs(currentPointerDirection.Y) <= maxYMagnitude;

    public override ScrollView? OnSnap()
    {
        OnSnapLeft();
        inputListener = new InputListener(GameInput.UIMap, 0);
        inputListener.RegisterAction(nameof(UIActions.Navigate), InputUpdate);
        return base.OnSnap();
    }

    public override void OnSnapLeft()
    {
        inputListener?.Clear();
        inputListener = null;
        currentPointerDirection = Vector2.Zero;
    }

    protected override void OnDisable() => OnSnapLeft();

    protected override void OnUpdate()
    {
        if (IsPushedSideways)
            StepIfDue();
    }

    private bool InputUpdate(ActionContext input)
    {
        var wasPushed = IsPushedSideways;
        currentPointerDirection = input.Vector;
        if (!IsPushedSideways)
        {
            // Each fresh push moves it at once; only a held one waits for the pace.
            nextInput = 0;
            return false;
        }

        // A tap can begin and end within one frame, so a fresh push is answered here and not only in the update.
        if (!wasPushed)
            StepIfDue();
        return true;
    }

    private void StepIfDue()
    {
        if (Clock.RealTime < nextInput)
            return;

        slider.Value += currentPointerDirection.X * (slider.WholeNumbers ? 1 : inputStep);
        nextInput = Clock.RealTime + inputDelay;
    }
}
