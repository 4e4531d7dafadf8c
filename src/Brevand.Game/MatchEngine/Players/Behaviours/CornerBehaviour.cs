/*
 * Aims once, on the tick that starts him, then takes the kick on each tick while he is the corner
 * holder.
 */
namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>Takes the corner that he has been given.</summary>
public sealed class CornerBehaviour : BaseBehaviour
{
    private Vector3 target;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsCornerHolder)
            return false;

        // ChooseTarget rolls dice, so asking again would move the aim.
        if (!isAlreadyActive)
        {
            target = CornerKick.ChooseTarget(Player);
            Trace($"Corner target is {target}");
        }

        Player.CurrentAct = Acts.ThrowIn;
        CornerKick.Take(Player, target);
        return true;
    }
}
