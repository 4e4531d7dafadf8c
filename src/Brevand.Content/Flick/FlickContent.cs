/*
 * Puts the flick game's tuning data, uniforms and scenes into an asset library. Register adds the
 * contest scene to the library itself and passes the tuning scenes through one helper to the
 * development hub. Those scenes share one builder and differ in the demo they are given.
 */
using Brevand.Content.Scenes;
using Brevand.Flick;
using Brevand.Flick.Development;
using Brevand.Runtime.Assets;

namespace Brevand.Content.Flick;

/// <summary>The scenes and assets of the penalty shoot-out and the free-kick contest.</summary>
public static class FlickContent
{
    public const string MatchScene = "MatchScene";
    public const string TuningScene = "Flick tuning";
    public const string KeeperDemoScene = "Keeper demo";
    public const string ShooterDemoScene = "Shooter demo";

    public static void Register(AssetLibrary library)
    {
        library.AddFile<FlickTuning>(FlickTuning.AssetPath, "tuning/flick.json", ContentJson.Format);
        Uniforms.Register(library);
        library.Add(new SceneDefinition(MatchScene, FlickScenes.BuildContest));
        AddTuningScene(library, TuningScene, "Tune the shot and the keeper, and replay the last shot.", () => null);
        AddTuningScene(library, KeeperDemoScene, "The computer shoots, and you keep goal.", () => new DemoGoalKeeper());
        AddTuningScene(library, ShooterDemoScene, "The computer shoots at its own keeper.", () => new DemoShootAI());
    }

    /// <summary>
    /// The demo factory runs inside the scene's build delegate, so each build gets a new demo, or
    /// null for none.
    /// </summary>
    private static void AddTuningScene(AssetLibrary library, string name, string description, Func<AutoShootDemo?> demo) =>
        DevelopmentHub.Add(library, new SceneDefinition(name, () => FlickScenes.BuildTuning(demo())), description);
}
