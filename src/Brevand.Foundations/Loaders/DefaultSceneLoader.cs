namespace Brevand.Loaders;

/// <summary>Loads one scene when it starts.</summary>
public sealed class DefaultSceneLoader : Component
{
    public required SceneDefinition DefaultSceneAsset { get; init; }

    protected override void OnStart() => SceneLoader.LoadScene(DefaultSceneAsset).Forget();
}
