using Brevand.Audio;
using Brevand.Utilities;

namespace Brevand.UI.Audio;

/// <summary>Base of a component that keeps a collection of sound buckets loaded while it is enabled.</summary>
public abstract class AudioMaster<T> : SceneObjectSingleton<T> where T : AudioMaster<T>
{
    private bool isInitialized;

    public required AudioCollection audioCollection { get; init; }

    public AudioManager audioManager { get; private set; } = new();

    protected override void OnEnable() => Load().Forget();

    protected override void OnDisable()
    {
        if (isInitialized)
            audioManager.UnloadCollection();
    }

    private async Task Load()
    {
        audioManager = new AudioManager();
        await audioManager.LoadCollection(audioCollection);
        isInitialized = true;
    }
}
