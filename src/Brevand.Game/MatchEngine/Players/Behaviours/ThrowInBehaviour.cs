/*
 * Picks a receiver when the throw starts, turns toward him over as many calls as it takes, then
 * throws.
 */
using Brevand.Events;
using Brevand.MatchEngine.Events;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>Throws in to one of the five nearest outfield teammates.</summary>
public sealed class ThrowInBehaviour : BaseBehaviour
{
    private const int Choices = 5;

    private PlayerBase? target;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsThrowHolder)
            return false;

        if (!isAlreadyActive)
            target = NearestTeammates(Player.Position, Choices, withKeeper: false).PickAtRandom();
        // With nobody to throw to, he keeps the behaviour and waits.
        if (target is null)
            return true;

        Player.CurrentAct = Acts.ThrowIn;
        if (TurnTo(target.Position))
        {
            Player.Cross(target.Position);
            // Set before the event goes out, so its handlers find the receiver already named.
            Player.PassingTarget = target;
            EventManager.Trigger(new PlayerThrowInEvent(Player));
        }

        return true;
    }
}
