using Brevand.Content.Scenes;
using Brevand.Loaders;
using Brevand.Runtime.Assets;

namespace Brevand.Content;

/// <summary>Puts the whole game together. The desktop program, the lab and the tests all start here.</summary>
public static class GameContent
{
    /// <summary>Makes an engine with all content in its library, and asks for the first scene.</summary>
    public static Engine Start(EngineSetup setup)
    {
        var engine = new Engine(setup);
        Register(engine.Assets);
        PersistentObjects.Build();
        engine.Scenes.Load(SceneLoader.DEFAULT_SCENE_NAME).Forget();
        return engine;
    }

    /// <summary>Tells the library how every asset is made. Nothing is made yet.</summary>
    public static void Register(AssetLibrary library)
    {
        library.Add(new SceneDefinition(SceneLoader.DEFAULT_SCENE_NAME, () => { }));
    }
}
