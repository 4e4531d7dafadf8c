using Brevand.Content.Characters;
using Brevand.Content.Clubs;
using Brevand.Content.Flick;
using Brevand.Content.Match;
using Brevand.Content.Scenes;
using Brevand.Content.Screens;
using Brevand.Content.Services;
using Brevand.Content.Stadium;
using Brevand.Content.Tuning;
using Brevand.Input;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Input;

namespace Brevand.Content;

/// <summary>Puts the whole game together. The desktop program, the lab and the tests all start here.</summary>
public static class GameContent
{
    /// <summary>Makes an engine with all content in its library, and asks for the first scene.</summary>
    public static Engine Start(EngineSetup setup)
    {
        var engine = new Engine(setup);
        Register(engine.Assets);
        var bindings = ContentFile.Read<Bindings>(EngineActions.BindingsFile, ContentJson.Format);
        var player = engine.Input.AddPlayer(bindings, GameInput.UIMap);
        engine.Assets.AddCheck(() => _ = new EngineActions(player));
        PersistentObjects.Build();
        engine.Scenes.Load(BootScene.Definition).Forget();
        return engine;
    }

    /// <summary>Tells the library how every asset is made. Nothing is made yet.</summary>
    public static void Register(AssetLibrary library)
    {
        ServicesContent.Register(library);
        ClubContent.Register(library);
        TuningContent.Register(library);
        MatchContent.Register(library);
        CharacterContent.Register(library);
        GraphicsTools.Register(library);
        InterfaceContent.Register(library);
        MenuScene.Register(library);
        FlickContent.Register(library);
    }
}
