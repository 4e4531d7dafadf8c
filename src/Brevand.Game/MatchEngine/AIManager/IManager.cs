namespace Brevand.MatchEngine.AIManager;

/// <summary>Whoever chooses a side's tactic preset. Runs every frame of play.</summary>
public interface IManager
{
    void Run();
}

/// <summary>The user chooses with the tactic buttons, so there is nothing to decide.</summary>
public sealed class UserManager : IManager
{
    public void Run()
    {
    }
}
