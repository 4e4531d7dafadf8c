using Brevand.UI.Audio;

namespace Brevand.UI;

/// <summary>Plays the interface's sounds, when there is a player for them.</summary>
internal static class InterfaceSound
{
    public static void Play(string soundId)
    {
        if (soundId.Length > 0)
            UINavigationAudio.Current?.audioManager.Play(soundId);
    }
}
