/*
 * Writes the panel's values straight into the shared computer shooter, where a later shot finds
 * them. Only the curve range also travels the other way: the shooter announces it, and the panel
 * moves its slider and label to match. The labels and that readout may be absent, and the values
 * are set all the same.
 */
using Brevand.Flick.Shooting;
using Brevand.Runtime.Widgets;

namespace Brevand.Flick.Development;

/// <summary>The computer shooter's tuning panel.</summary>
public sealed class ShootAIDebug : Component
{
    private const float HighestEnd = 3.5f;

    public Readout? CurveRange { get; set; }

    public Label? _labelYMiddle { get; set; }

    public Label? _labelYEnd { get; set; }

    private static ShootAI Shooter => ShootAI.shareAI;

    /// <summary>
    /// Any choice other than 0 or 1 lets him aim at both sides.
    /// </summary>
    public void onValueChanged_PopupShootDirection(int val) =>
        Shooter._shootDirection = val switch { 0 => Direction.Left, 1 => Direction.Right, _ => Direction.Both };

    public void onChange_CurveLevel(float val) => Shooter._curveLevel = val;

    public void onChange_Difficulty(float val) => Shooter._difficulty = val;

    public void onChange_TestForceGKAI(bool val) => Shooter.willBeShootByUser = val;

    public void onChange_yMiddle(float val)
    {
        Shooter.yMiddle = Scalar.Lerp(ShootAI.LowestHeight, ShootAI.HighestMiddle, val);
        _labelYMiddle?.Text = $"{Shooter.yMiddle:0.###}";
    }

    /// <summary>
    /// Starts from the same lowest height as the middle of the flight, but ends at this panel's own
    /// limit: with a lowest height of 0.5, the slider's centre would give 2.
    /// </summary>
    public void onChange_yEnd(float val)
    {
        Shooter.yEnd = Scalar.Lerp(ShootAI.LowestHeight, HighestEnd, val);
        _labelYEnd?.Text = $"{Shooter.yEnd:0.###}";
    }

    public void OnClick_Shoot() => Shooter.shoot();

    protected override void OnStart() => ShootAI.EventChangeCurveRange += onChange_CurveRange;

    protected override void OnDestroy() => ShootAI.EventChangeCurveRange -= onChange_CurveRange;

    /// <summary>
    /// The value is placed between the shooter's two limits: with limits of -2 and 2, a value of 1
    /// puts the slider at 0.75.
    /// </summary>
    private void onChange_CurveRange(float val)
    {
        CurveRange?.Slider.Value = Scalar.InverseLerp(Shooter._maxLeft, Shooter._maxRight, val);
        CurveRange?.Label.Text = $"{val:0.0000}";
    }
}
