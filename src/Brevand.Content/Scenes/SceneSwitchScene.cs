using Brevand.Loaders;

namespace Brevand.Content.Scenes;

/// <summary>A development scene that leads on by itself, to try a scene switch that no loading screen has asked for.</summary>
public static class SceneSwitchScene
{
    public static SceneDefinition Definition { get; } = new("Scene switch", () =>
        new SceneObject("Loader").Add(new DefaultSceneLoader { DefaultSceneAsset = MenuScene.Definition }));
}
