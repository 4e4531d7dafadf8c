using Brevand.Loaders;
using Brevand.Services;
using Brevand.Services.Advertising;
using Brevand.Utilities;

namespace Brevand.Content.Scenes;

/// <summary>The first second of the game: the loading screen, and the starter that leads on from it.</summary>
public static class BootScene
{
    public static SceneDefinition Definition { get; } = new("Boot", Build);

    private static void Build()
    {
        var first = Engine.Current.Setup.Development ? DevelopmentHub.Definition.Name : SceneLoader.DEFAULT_SCENE_NAME;
        var starter = new SceneObject("Starter");
        starter.Add(new Boot());
        starter.Add(new DontDestroy());
        starter.Add(new Starter { sceneName = first, Ads = MaxAdManager.Instance!.Provider });
        LoadingSceneLoader.Required.CoverAtOnce(Starter.LoadAfterSeconds);
    }
}
