/*
 * Sets up the services in two steps: Register puts the deployment settings and the scenes in the
 * asset library, and BuildPersistent makes the objects that outlast a scene. The second step
 * creates one analytics and one attribution object and shares them between their own components
 * and the advertisement manager, so that these report to the same place.
 */
using Brevand.Content.Scenes;
using Brevand.Content.Sound;
using Brevand.Runtime.Assets;
using Brevand.Services;
using Brevand.Services.Advertising;
using Brevand.Services.Advertising.House;
using Brevand.Services.Analytics;

namespace Brevand.Content.Services;

/// <summary>Chooses the providers of advertisements, analytics and attribution, and sets them going.</summary>
public static class ServicesContent
{
    public static void Register(AssetLibrary library)
    {
        library.AddFile<DeploymentSettings>(DeploymentSettings.AssetPath, "deployment.json", ContentJson.Format);
        library.Add(BootScene.Definition);
        library.Add(DevelopmentHub.Definition);
        DevelopmentHub.Add(library, AdvertisementTestScene.Definition, "Try each of the five formats.");
        DevelopmentHub.Add(library, PromotionDemoScene.Definition, "The list page, both slots and the rating dialog.");
        DevelopmentHub.Add(library, SceneSwitchScene.Definition, "An empty scene that loads the menu as it starts.");
    }

    public static void BuildPersistent(SceneObject root)
    {
        // Reads the current engine, so it has to be running before this method is called.
        var folder = Engine.Current.Setup.DataFolder;
        var (analytics, attribution) = (new LocalAnalytics(folder), new LocalAttribution(folder));
        root.Add(new FirebaseInit { app = analytics });
        root.Add(new SolarEnginManager { Attribution = attribution });

        // The cards, corner plates and notice are created under this object, so they persist with
        // it through a change of scene.
        var ads = new SceneObject("Advertisements");
        ads.MakePersistent();
        var provider = ads.Add(new HouseAdProvider
        {
            Ads = HouseAds.All,
            MakeFullScreen = () => AdCard.Template.Instantiate<FullScreenAd>(ads.Transform),
            MakeInCorner = (format, corner) => CornerAds.Template(format, corner).Instantiate<CornerAd>(ads.Transform),
        });
        // Comes after the provider, which it is given. NoAdNotice.Build makes its dialog at once
        // and returns just the action that opens it.
        ads.Add(new MaxAdManager
        {
            Provider = provider,
            Analytics = analytics,
            Attribution = attribution,
            TellNoRewardedAd = NoAdNotice.Build(ads),
        });

        LoadingScreen.Build(root);
        InterfaceSounds.BuildPersistent(root);
    }
}
