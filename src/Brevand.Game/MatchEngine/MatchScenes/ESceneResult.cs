namespace Brevand.MatchEngine.MatchScenes;

public enum ESceneResult
{
    /// <summary>The scene owns the frame; the match does nothing else in it.</summary>
    BlockLogic,

    /// <summary>The scene runs, and so does the match.</summary>
    FreeLogic,

    /// <summary>The scene is not running.</summary>
    Failed,
}
