namespace Brevand.MatchEngine.AIManager;

/// <summary>One opinion on how offensive a side should be; the manager averages them.</summary>
public interface IManagerBehaviour
{
    float GetOffensiveness();
}
