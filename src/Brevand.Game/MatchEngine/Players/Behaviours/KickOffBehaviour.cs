/*
 * Picks a receiver at random when the behaviour starts and keeps him on later calls, so the pass
 * stays meant for one man.
 */
namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>Kicks off to one of the four nearest teammates.</summary>
public sealed class KickOffBehaviour : BaseBehaviour
{
    private const int Choices = 4;

    private PlayerBase? teammateToPass;

    public override bool Behave(bool isAlreadyActive)
    {
        if (matchStatus != MatchStatus.WaitingForKickOff || !HasTheBall)
            return false;

        if (!isAlreadyActive)
            teammateToPass = NearestTeammates(Player.Position, Choices).PickAtRandom();
        // PassingTarget waits until PassToTarget returns true; until then he holds the behaviour.
        if (teammateToPass is not null && Player.PassToTarget(deltaTime, teammateToPass.Position))
            Player.PassingTarget = teammateToPass;
        return true;
    }
}
