using Brevand.Content.Screens;
using Brevand.Loaders;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Input;
using Brevand.Services;

namespace Brevand.Content.Scenes;

/// <summary>What <c>--dev</c> starts with: a tile for the game itself, and one for each development scene.</summary>
public static class DevelopmentHub
{
    private const string Folder = "Development";

    public static SceneDefinition Definition { get; } = new("Development", Build);

    /// <summary>Puts a scene into the library and onto the hub, under the scene's name.</summary>
    public static void Add(AssetLibrary library, SceneDefinition scene, string description)
    {
        library.Add(scene);
        library.Add($"{Folder}/{scene.Name}", () => new Tile(scene.Name, description));
    }

    /// <summary>Goes back to the hub.</summary>
    public static void Open() => LoadingSceneLoader.Required.LoadScene(Definition.Name);

    private static void Build()
    {
        var canvas = new SceneObject("Development hub").Canvas(Layers.Screen);
        canvas.Backdrop();
        var screen = canvas.Screen("Development", Engine.Current.Quit, "F10 leads back here from each scene", backText: "Quit");
        var grid = screen.Body.Grid(columns: 3, gap: 24, rowHeight: 200);
        foreach (var tile in AssetLibrary.Current.LoadAll<Tile>(Folder))
        {
            var card = grid.Card().Named(tile.SceneName).AsColumn(8);
            card.Text(tile.SceneName, Theme.Heading);
            card.Paragraph(tile.Description, Theme.Small);
            card.Clickable(() => Visit(tile.SceneName));
        }

        screen.Actions.MainButton("Play the game", () => LoadingSceneLoader.Required.LoadScene(SceneLoader.DEFAULT_SCENE_NAME));
    }

    private static void Visit(string sceneName)
    {
        if (Scene.Find<WayBack>() is null)
            new SceneObject("Way back").Add(new WayBack()).SceneObject.MakePersistent();
        LoadingSceneLoader.Required.LoadScene(sceneName);
    }

    private sealed record Tile(string SceneName, string Description);

    /// <summary>Listens for F10, in development scenes only: the game's own have to be left in good order.</summary>
    private sealed class WayBack : Component
    {
        protected override void OnUpdate()
        {
            if (InputSystem.Current.WasPressed(Key.F10) && AssetLibrary.Current.Load<Tile>($"{Folder}/{Scene.Name}") is not null)
                Open();
        }
    }
}
