using Brevand.Runtime.Storage;

namespace Brevand.Services.Promotion;

/// <summary>Sends the player to the game's own store page.</summary>
public sealed class RateUsDialog : Component
{
    private const string RatedKey = "RateUs";

    public void RateUs()
    {
        SettingsStore.Current.SetInt(RatedKey, 1);
        StoreLink.Open(DeploymentSettings.Current.ApplicationId);
        SceneObject.SetActive(false);
    }
}
