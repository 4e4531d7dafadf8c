/*
 * Asks its scenes in array order and lets the first willing one keep the frames until it answers
 * Failed.
 */
namespace Brevand.MatchEngine.MatchScenes;

/// <summary>Runs at most one scene a frame: the one already running, else the first that wants to.</summary>
public sealed class MatchSceneManager(MatchManager match) : IDisposable
{
    /// <summary>
    /// Order is priority, but only when no scene is active: a walk off waits for a running
    /// celebration.
    /// </summary>
    private readonly IMatchScene[] matchScenes = [new GoToDressingRoomScene(match), new GoalCelebrationScene(match)];
    private IMatchScene? activeScene;

    public ESceneResult UpdateScenes()
    {
        if (activeScene?.Update() is { } ongoing and not ESceneResult.Failed)
            return ongoing;

        // The others get their chance within the same frame.
        activeScene = null;
        foreach (var scene in matchScenes)
        {
            var result = scene.Update();
            if (result == ESceneResult.Failed)
                continue;

            activeScene = scene;
            return result;
        }

        return ESceneResult.Failed;
    }

    public void Dispose()
    {
        foreach (var scene in matchScenes)
            scene.Dispose();
    }
}
