using Brevand.Runtime.Animation;

namespace Brevand.MatchEngine.Players.PlayerController;

/// <summary>Relays the kick animations' ball-contact moment from the model to the body that carries it.</summary>
public sealed class PlayerEventReceiver : Component
{
    public const string BallHitEvent = nameof(IBallHitListener.BallHitEvent);

    private IBallHitListener? parentPlayer;

    protected override void OnWake() => SceneObject.Get<Rig>().EventFired += OnAnimationEvent;

    protected override void OnStart() => parentPlayer = SceneObject.FindInParents<IBallHitListener>();

    private void OnAnimationEvent(string name)
    {
        if (name == BallHitEvent)
            parentPlayer?.BallHitEvent();
    }
}
