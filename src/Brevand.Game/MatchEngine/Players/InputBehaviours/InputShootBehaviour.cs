/*
 * Carries the steered player from the button press to the kick, holding one aim in shootingTarget
 * while LineUp prepares him over successive ticks, until he shoots or loses the ball.
 */
using Brevand.MatchEngine.Players.Behaviours;

namespace Brevand.MatchEngine.Players.InputBehaviours;

/// <summary>The shoot button. The player picks his corner himself; the stick plays no part.</summary>
public sealed class InputShootBehaviour : BaseBehaviour, IInputBehaviour
{
    private ShotAim? shootingTarget;

    public bool IsTriggered { get; set; }
    public Vector3 InputDirection { get; set; }

    public override bool Behave(bool isAlreadyActive)
    {
        if (!IsTriggered && !isAlreadyActive)
            return false;
        // The assignment yields false, so this both cancels the press and declines.
        if (!Player.isInputControlled || Player.IsThrowHolder || Player.IsCornerHolder || !HasTheBall)
            return IsTriggered = false;

        // Chosen once and then kept, so that he does not switch his aim from tick to tick while
        // lining up.
        if (shootingTarget is null)
        {
            shootingTarget = ShotAim.Choose(Player, targetGoalNet, opponents);
            Trace($"[SHOULD SHOOT] {shootingTarget}");
        }

        if (shootingTarget is not { } aim || !isAlreadyActive)
            return false;

        Player.CurrentAct = Acts.InputShoot;
        Trace($"Shooting => {aim}");
        if (aim.LineUp(Player, deltaTime))
        {
            Player.Shoot(aim.VelocityFor(Player));
            shootingTarget = null;
        }

        return true;
    }

    public override void OnBallLost() => shootingTarget = null;
}
