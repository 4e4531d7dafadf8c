using Brevand.MatchEngine.Players.PlayerController;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>With nothing more urgent to do, he keeps his place in the formation and an eye on his man.</summary>
public sealed class TacticalPositioningBehaviour : AbstractTacticalPositioning
{
    public override bool Behave(bool isAlreadyActive)
    {
        Player.CurrentAct = Acts.TacticalPositioning;
        Follow(FormationSpot(teamBehaviour, Player.MarkingTarget));

        var pace = teamBehaviour == TeamBehaviour.WaitingForOpponentGK
            ? MovementType.BestHeCanDo
            : RequiredMovementType(Player.Position, targetPosition);
        TakeUp(AroundTeammates(targetPosition, Spacing), pace);
        return true;
    }
}
