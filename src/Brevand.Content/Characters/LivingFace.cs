/*
 * Each frame the rig's expression is worked out afresh, and the kit gets a new value only when it
 * differs from the last one sent.
 */
using Brevand.Content.Characters.Modelling;
using Brevand.Content.Characters.Motions;

namespace Brevand.Content.Characters;

/// <summary>Makes a figure blink, and gives him the expression that goes with what he is doing.</summary>
internal sealed class LivingFace(Figure figure) : Component
{
    private const float BlinkSeconds = 0.11f;
    private const float UsualSecondsBetweenBlinks = 3.7f;

    private Expression shown;

    protected override void OnLateUpdate()
    {
        var period = UsualSecondsBetweenBlinks + figure.Rig.Temperament;
        // The eyes are shut for the last 0.11 s of each period, so from 3.59 to 3.7 s at
        // Temperament 0; other temperaments shift both phase and period.
        var isBlinking = (Clock.RealTime + 17 * figure.Rig.Temperament) % period > period - BlinkSeconds;
        var wanted = FootballerGraph.ExpressionOf(figure.Rig);
        if (wanted == Expression.Calm && isBlinking)
            wanted = Expression.EyesShut;
        if (wanted != shown)
            figure.Kit.SetFloat("_Expression", (int)(shown = wanted));
    }
}
