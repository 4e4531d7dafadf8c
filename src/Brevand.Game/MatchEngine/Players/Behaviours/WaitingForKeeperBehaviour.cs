using Brevand.MatchEngine.Players.PlayerController;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>While a keeper has the ball in his hands, everyone takes his place for the kick; the far-off ones hurry.</summary>
/// <param name="movementCurve">The movement type, as a number, by the distance to his place.</param>
public abstract class WaitingForKeeperBehaviour(TeamBehaviour situation, KeyCurve movementCurve) : BaseBehaviour
{
    protected abstract bool IsWaiting { get; }

    public override bool Behave(bool isAlreadyActive)
    {
        if (!IsWaiting)
            return false;

        var spot = FormationSpot(situation);
        Arrived(ShiftTo(spot, (MovementType)Scalar.RoundToInt(movementCurve.Evaluate(Player.DistanceTo(spot)))));
        return true;
    }
}
