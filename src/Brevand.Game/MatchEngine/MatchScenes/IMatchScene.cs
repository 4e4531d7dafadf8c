namespace Brevand.MatchEngine.MatchScenes;

/// <summary>A short scripted sequence that takes over the players for a while.</summary>
public interface IMatchScene : IDisposable
{
    /// <summary>The scene's step for one frame of the match.</summary>
    ESceneResult Update();
}
