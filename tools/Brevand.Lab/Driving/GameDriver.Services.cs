using Brevand.Content.Scenes;
using Brevand.Runtime.Input;
using Brevand.Services.Advertising;
using Brevand.Services.Advertising.House;

namespace Brevand.Lab.Driving;

public sealed partial class GameDriver
{
    /// <summary>The full-screen advertisement that covers the game now, if any.</summary>
    public static FullScreenAd? Advertisement => (MaxAdManager.Instance?.Provider as HouseAdProvider)?.Card;

    /// <summary>
    /// Whether every step waits out the boot screen and sees off any full-screen advertisement, as a patient player
    /// would. Switch it off to meet them.
    /// </summary>
    public bool SeesOffInterruptions { get; set; } = true;

    /// <summary>How many full-screen advertisements have been sat through.</summary>
    public int AdvertisementsSeen { get; private set; }

    /// <summary>
    /// Waits for the advertisement's reward, if it has one, and until it heeds a key, and closes it with a key that has
    /// no other use.
    /// </summary>
    public void SitThroughAdvertisement()
    {
        while (Advertisement is { SecondsToReward: > 0 } or { IsHeeding: false })
            StepOnce();

        Input.Press(Key.Backspace);
        StepOnce();
        Input.Release(Key.Backspace);
        AdvertisementsSeen++;
    }

    private void SeeOffInterruptions()
    {
        while (Scene.Name == BootScene.Definition.Name && !Engine.QuitRequested)
            StepOnce();
        if (Advertisement is not null)
            SitThroughAdvertisement();
    }
}
