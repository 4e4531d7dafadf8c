using Brevand.MatchEngine.Players.Behaviours;

namespace Brevand.MatchEngine.Players.InputBehaviours;

/// <summary>Ends the list for the player whom the user steers, so that the computer decides nothing for him.</summary>
public sealed class InputBlockRestBehaviour : BaseBehaviour
{
    public override bool Behave(bool isAlreadyActive) => Player.isInputControlled;
}
