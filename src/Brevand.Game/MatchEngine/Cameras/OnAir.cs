namespace Brevand.MatchEngine.Cameras;

/// <summary>The rig outlives every scene, but films only while a scene holds one of these.</summary>
public sealed class OnAir : Component
{
    protected override void OnEnable() => Switch(on: true);

    protected override void OnDisable() => Switch(on: false);

    private static void Switch(bool on)
    {
        if (CameraSystem.Current is not { } rig)
            return;

        rig.camera.Enabled = on;

        // A match may be left in the middle of a celebration.
        rig.ZoomMultiplier = 0;
    }
}
