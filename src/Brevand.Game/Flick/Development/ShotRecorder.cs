using Brevand.Flick.Shooting;

namespace Brevand.Flick.Development;

/// <summary>
/// Something that records each shot from its kick, and can play the last one again until a new turn is prepared.
/// </summary>
public abstract class ShotRecorder<T> : SharedComponent<T> where T : ShotRecorder<T>
{
    public bool shouldCapture { get; protected set; }

    public bool shouldReplay { get; protected set; }

    protected abstract void OnKick();

    protected abstract void OnNewTurn();

    protected override void OnWake()
    {
        base.OnWake();
        Shoot.EventShoot += OnKick;
        Shoot.EventDidPrepareNewTurn += OnNewTurn;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Shoot.EventShoot -= OnKick;
        Shoot.EventDidPrepareNewTurn -= OnNewTurn;
    }
}
