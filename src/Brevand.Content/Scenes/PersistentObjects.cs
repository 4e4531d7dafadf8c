/*
 * Builds the root object that carries the services, interface, cameras, match loader and scheme
 * restorer, and beside it two separate objects for running routines and holding match data.
 * Everything is made inside one Scene.Assemble scope, which closes after the last object is added.
 * Other code reaches some of these parts by searching the scene, not by a reference kept here.
 */
using Brevand.Content.Artwork;
using Brevand.Content.Match;
using Brevand.Content.Screens;
using Brevand.Content.Services;
using Brevand.FrontEnd;
using Brevand.FrontEnd.Menu;
using Brevand.Graphics.Cameras;
using Brevand.Graphics.RenderTextureCreators;
using Brevand.Input;
using Brevand.Runtime.Rendering;
using Brevand.Runtime.Widgets;
using Brevand.Utilities;

namespace Brevand.Content.Scenes;

/// <summary>The objects that are made once, at start-up, and outlive every scene.</summary>
public static class PersistentObjects
{
    public static void Build()
    {
        using (Scene.Assemble())
        {
            var root = new SceneObject("Persistent");
            root.Add(new DontDestroy());
            ServicesContent.BuildPersistent(root);
            InterfaceContent.BuildPersistent(root);
            CameraRig.Build(root.Transform);
            AddInterfaceCamera(root);
            MatchContent.BuildLoader(root.Transform);
            root.Add(new TextCreator { Lettering = Sketch.Lettering });
            // Buttons marked with RestoresScheme look this component up when clicked. The player
            // is null if none exists yet when this runs.
            root.Add(new UISchemeRestorer
            {
                playerInput = Engine.Current.Input.Players.FirstOrDefault(),
                uiControlScheme = Engine.Current.Setup.Touch ? EngineActions.TouchScheme : EngineActions.KeyboardMouseScheme,
            });
            new SceneObject("Routine runner").Add(new CoroutineRunner());
            new SceneObject("Match data").Add(new MatchDataHolder());
        }
    }

    /// <summary>It only converts points: widgets are painted over the finished picture without a camera.</summary>
    private static void AddInterfaceCamera(SceneObject root)
    {
        var eye = root.AddChild("Interface camera");
        // The height equals the reference height that Stage uses, so converted points share the
        // widgets' scale.
        eye.Add(new Camera { Enabled = false, OrthographicHeight = WidgetSystem.ReferenceSize.Y });
        eye.Add(new UICamera());
    }
}
