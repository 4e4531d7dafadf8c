namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>The man a kick was meant for runs for it, elected or not. The list scan never picks this.</summary>
public sealed class BallChasingWithoutCondition : BallChasingBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (!isAlreadyActive || !IsBallThereToChase)
            return false;

        Chase(AmITheChaser().Relaxation);
        ChasingDistance = BallChasingDistance(Player);
        return true;
    }
}
