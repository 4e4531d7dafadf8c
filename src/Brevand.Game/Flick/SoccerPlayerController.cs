using Brevand.Flick.Shooting;
using Brevand.Runtime.Animation;

namespace Brevand.Flick;

/// <summary>A shooter. His run-up ends in the animation event that releases the ball.</summary>
public sealed class SoccerPlayerController : Component
{
    public const string ShootTrigger = "Shoot";
    public const string StanceState = "idle";

    /// <summary>On a child object, which the run-up carries away from this one.</summary>
    public required Rig Animator { get; init; }

    /// <summary>Puts a taker's looks, name and number on him. Without it he keeps the ones he was built with.</summary>
    public Action<string>? DressAs { get; init; }

    /// <summary>The taker whose turn it is, once one has stepped up.</summary>
    public string? Taker { get; private set; }

    /// <summary>The round's taker comes to the ball in his own shirt.</summary>
    public void StepUp(string taker)
    {
        Taker = taker;
        DressAs?.Invoke(taker);
    }

    /// <summary>Starts the run-up, during which the game cannot be paused.</summary>
    public void MoveSoccerPlayer()
    {
        Animator.SetTrigger(ShootTrigger);
        SimpleMatchLogic.Existing?.pauseButton.SceneObject.SetActive(false);
    }

    /// <summary>Breaks off whatever he does, and stands behind the ball.</summary>
    public void TakeStance()
    {
        Animator.Play(StanceState);
        Animator.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>The boot meets the ball.</summary>
    public void shootBall()
    {
        var match = SimpleMatchLogic.Existing;
        if (match is { MyTurn: false })
        {
            match.KickAI();
        }
        else if (!Shoot.share.KickBall())
        {
            TakeStance();
            match?.pauseButton.SceneObject.SetActive(true);
        }
    }

    /// <summary>He has pulled up after the kick, and stays as he is until the next shot is prepared.</summary>
    public void MatchEndedMove()
    {
    }

    protected override void OnWake() => Animator.EventFired += name =>
    {
        if (name == nameof(shootBall))
            shootBall();
        else if (name == nameof(MatchEndedMove))
            MatchEndedMove();
    };
}
