/*
 * Waits for GoalDetermine to report the end of a shot, then has RunAfter call DemoShoot's reset
 * after a delay. A turn prepared in the meantime drops the waiting reset, so that the new turn is
 * not cut short.
 */
using Brevand.Flick.Scoring;
using Brevand.Flick.Shooting;

namespace Brevand.Flick.Development;

/// <summary>Prepares a new turn of a tuning scene shortly after each shot ends.</summary>
public sealed class AutoResetAfterShootFinish : Component
{
    public float resetAfter { get; init; } = 1.5f;

    public bool RandomNewPos { get; set; } = true;

    protected override void OnStart()
    {
        GoalDetermine.EventFinishShoot += OnShotEnded;
        Shoot.EventDidPrepareNewTurn += OnNewTurn;
    }

    protected override void OnDestroy()
    {
        GoalDetermine.EventFinishShoot -= OnShotEnded;
        Shoot.EventDidPrepareNewTurn -= OnNewTurn;
    }

    /// <summary>
    /// Goal or miss, the wait is the same. RandomNewPos is read when the delay runs out, so a
    /// change made meanwhile still counts.
    /// </summary>
    private void OnShotEnded(bool isGoal, Area area) =>
        RunAfter.runAfter(this, () => DemoShoot.share.Reset(RandomNewPos), resetAfter);

    private void OnNewTurn() => RunAfter.removeTasks(this);
}
