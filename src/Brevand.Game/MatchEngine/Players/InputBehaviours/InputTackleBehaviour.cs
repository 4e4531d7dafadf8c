/*
 * Steers the user's man to a meeting point with the ball or its holder, tick by tick, and hands
 * over to Player.Tackle once a holder coming toward him is within sliding distance.
 */
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.Players.InputBehaviours;

/// <summary>While the tackle button is held he goes after the ball by himself, and slides in when the chance comes.</summary>
public sealed class InputTackleBehaviour : BaseBehaviour, IInputBehaviour
{
    private const float Spacing = 3f;

    public bool IsTriggered { get; set; }
    public Vector3 InputDirection { get; set; }

    public override bool Behave(bool isAlreadyActive)
    {
        if (!IsTriggered && !isAlreadyActive)
            return false;
        if (!Player.isInputControlled || Player.IsThrowHolder || Player.IsCornerHolder || Player.IsHoldingBall
            || teamBehaviour == TeamBehaviour.Attacking)
            return IsTriggered = false;
        // Unlike the refusal above, this leaves IsTriggered set, so the chase can resume once his
        // side no longer has the ball.
        if (SideHasTheBall)
            return false;

        var holder = ball.HolderPlayer;
        var meeting = holder is null ? ball.BallPosition(Player) : PlayerBase.Predicter(Player, holder);
        if (holder is not null && IsComingAtHim(holder) && Player.DistanceTo(meeting) < TryToTackleBehaviour.SlidingDistance)
        {
            Player.Tackle(ball);
            return true;
        }

        Player.CurrentAct = Acts.GoingToTackle;
        RunTo(AroundTeammates(meeting, Spacing));
        return true;
    }

    /// <summary>
    /// The second vector points from him to the holder, so a holder facing straight at him gives -1
    /// and one facing straight away gives 1.
    /// </summary>
    private bool IsComingAtHim(PlayerBase holder) =>
        Vector3.Dot(holder.PlayerController.Forward, (holder.Position - Player.Position).Normalized())
        < TryToTackleBehaviour.HeadOnDot;
}
