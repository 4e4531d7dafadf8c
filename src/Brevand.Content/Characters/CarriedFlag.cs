using Brevand.Content.Characters.Motions;
using Brevand.Runtime.Animation;

namespace Brevand.Content.Characters;

/// <summary>While a linesman has his flag he keeps that arm down, or his running would look like signalling.</summary>
internal sealed class CarriedFlag(Rig rig) : Component
{
    private const float ShareOfSwing = 0.3f;

    protected override void OnEnable() => rig.Habit = pose => pose with
    {
        RightArm = Carriage.Loose with { Swing = pose.RightArm.Swing * ShareOfSwing, Spread = 14, Elbow = 14, Fingers = 95 },
    };

    protected override void OnDisable() => rig.Habit = null;
}
