using Brevand.Flick.Shooting;

namespace Brevand.Flick.Development;

/// <summary>A demo in which the computer shoots a moment after each turn is prepared.</summary>
public abstract class AutoShootDemo : Component
{
    public float shootAfter { get; init; } = 1.5f;

    public bool AutoShoot { get; set; }

    /// <summary>Settles who keeps goal and which camera films, once everything has started.</summary>
    protected abstract void ChooseRoles();

    protected virtual void OnNewTurn()
    {
        if (AutoShoot)
            RunAfter.runAfter(this, ShootAI.shareAI.shoot, shootAfter);
    }

    protected override void OnWake() => Shoot.EventDidPrepareNewTurn += OnNewTurn;

    protected override void OnStart() => CallAfter(Wait.EndOfFrame, ChooseRoles);

    protected override void OnDestroy() => Shoot.EventDidPrepareNewTurn -= OnNewTurn;
}
