namespace Brevand.MatchEngine.AIManager;

/// <summary>The user chooses with the tactic buttons, so there is nothing to decide.</summary>
public sealed class UserManager : IManager
{
    public void Run()
    {
    }
}
