using Brevand.Flick;
using Brevand.Flick.Development;
using Brevand.Runtime.Assets;

namespace Brevand.Content.Flick;

/// <summary>The scenes and assets of the penalty shoot-out and the free-kick contest.</summary>
public static class FlickContent
{
    public const string MatchScene = "MatchScene";
    public const string TuningScene = "FlickTuning";
    public const string KeeperDemoScene = "FlickKeeperDemo";
    public const string ShooterDemoScene = "FlickShooterDemo";

    public static void Register(AssetLibrary library)
    {
        library.AddFile<FlickTuning>(FlickTuning.AssetPath, "tuning/flick.json");
        Uniforms.Register(library);
        library.Add(new SceneDefinition(MatchScene, FlickScenes.BuildContest));
        library.Add(new SceneDefinition(TuningScene, () => FlickScenes.BuildTuning(demo: null)));
        library.Add(new SceneDefinition(KeeperDemoScene, () => FlickScenes.BuildTuning(new DemoGoalKeeper())));
        library.Add(new SceneDefinition(ShooterDemoScene, () => FlickScenes.BuildTuning(new DemoShootAI())));
    }
}
