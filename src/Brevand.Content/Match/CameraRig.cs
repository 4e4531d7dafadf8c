using Brevand.Content.Stadium.Bowl;
using Brevand.Graphics.Cameras;
using Brevand.MatchEngine.Cameras;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Rendering;
using Brevand.Utilities;

namespace Brevand.Content.Match;

/// <summary>The match camera, with the descriptions of content/cameras.json.</summary>
public static class CameraRig
{
    private const string File = "cameras.json";

    public static void Build(Transform parent)
    {
        var rig = new SceneObject("Camera rig", parent);
        var camera = rig.Add(new Camera { Enabled = false });
        rig.Add(new MainCamera { Camera = camera });
        rig.Add(new CameraSystem
        {
            camera = camera,
            matchCameras = new() { Entries = [.. Descriptions()] },
            OpenVolume = OpenVolume,
        });
    }

    /// <summary>Where the rig's eye may stand: out of the stands.</summary>
    public static IOpenVolume OpenVolume => BowlClearance.Instance;

    /// <summary>The descriptions as the camera file holds them.</summary>
    public static MatchCamera[] Read() => ContentFile.Read<MatchCamera[]>(File, ContentJson.Format);

    private static IEnumerable<AssetEntry<string, MatchCamera>> Descriptions() =>
        from description in Read()
        select new AssetEntry<string, MatchCamera>(description.CameraName, new(description.CameraName, () => description));
}
