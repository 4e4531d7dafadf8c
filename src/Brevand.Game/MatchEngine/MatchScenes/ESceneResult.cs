namespace Brevand.MatchEngine.MatchScenes;

/// <summary>What a match scene leaves of the frame for the match.</summary>
public enum ESceneResult
{
    /// <summary>The scene owns the frame; the match does nothing else in it.</summary>
    BlockLogic,

    /// <summary>The scene runs, and so does the match.</summary>
    FreeLogic,

    /// <summary>The scene is not running.</summary>
    Failed,
}
