/*
 * Starts from the attacking formation spot, moves it up when it lies too far behind the ball, then
 * passes it to Follow before running him there.
 */
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>While his side attacks, a forward never lets himself fall more than a metre behind the ball.</summary>
public sealed class StrikerTacticalPositioningBehaviour : AbstractTacticalPositioning
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (teamBehaviour != TeamBehaviour.Attacking || HasTheBall)
            return false;

        Player.CurrentAct = Acts.StrikerTacticalBehaviour;
        var spot = FormationSpot(TeamBehaviour.Attacking);
        var forward = goalNet.Direction.X;
        var behindTheBall = ball.Position.X - forward;
        // Multiplying by forward makes the test work in both directions of play. With forward -1,
        // the ball at 40 and the spot at 45, the limit is 41 and (41 - 45) * -1 = 4, so the spot
        // moves to 41.
        if ((behindTheBall - spot.X) * forward > 0f)
            spot.X = behindTheBall;
        Follow(spot);

        var pace = Player.IsFrontOfMe(ball.Position)
            ? MovementType.BestHeCanDo
            : RequiredMovementType(Player.Position, targetPosition);
        TakeUp(AroundTeammates(targetPosition, Spacing), pace);
        return true;
    }
}
