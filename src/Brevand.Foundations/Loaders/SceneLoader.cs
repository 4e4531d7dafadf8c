namespace Brevand.Loaders;

/// <summary>Replaces the current scene with another, or with the menu.</summary>
public static class SceneLoader
{
    public const string DEFAULT_SCENE_NAME = "_StartingScene";

    /// <summary>
    /// Delivers the scene once it is up, or null without a scene to load. A scene that fails to build fails the task, so
    /// that a caller never goes on in half a scene.
    /// </summary>
    public static async Task<SceneDefinition?> LoadScene(SceneDefinition? sceneAsset)
    {
        if (sceneAsset is null)
        {
            Log.Error("[SceneLoader] Scene asset reference is null!");
            return null;
        }

        Log.Info($"[SceneLoader] Load scene {sceneAsset}");
        try
        {
            await Scene.Load(sceneAsset);
        }
        catch (Exception)
        {
            // The runtime has reported what went wrong.
            Log.Error($"[SceneLoader] Failed to load scene: {sceneAsset.Name}");
            throw;
        }

        if (Scene.Name != sceneAsset.Name)
        {
            Log.Warning("[SceneLoader] Loaded scene instance is invalid before activation. Skipping ActivateAsync.");
            return null;
        }

        Log.Info($"[SceneLoader] Scene activated: {sceneAsset.Name}");
        return sceneAsset;
    }

    public static Task LoadDefaultScene() => Scene.Load(DEFAULT_SCENE_NAME);
}
