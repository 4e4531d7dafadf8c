namespace Brevand.MatchEngine.AIManager;

/// <summary>Whoever chooses a side's tactic preset. Runs every frame of play.</summary>
public interface IManager
{
    void Run();
}
