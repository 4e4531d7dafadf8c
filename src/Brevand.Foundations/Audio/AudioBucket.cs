using Brevand.Runtime.Audio;

namespace Brevand.Audio;

/// <summary>Several takes of one sound, of which a burst of requests plays only one.</summary>
/// <param name="name">The id by which it is played.</param>
/// <param name="clips">The names of its takes.</param>
/// <param name="playOffset">The shortest game time between two plays, in seconds.</param>
public sealed class AudioBucket(string name, IReadOnlyList<string> clips, float playOffset = AudioBucket.DefaultPlayOffset)
{
    public const float DefaultPlayOffset = 0.2f;

    /// <summary>The earliest game time of the next play.</summary>
    public float nextPlay;

    public string Name => name;

    public float Volume { get; init; } = 1;

    public SoundClip[] LoadedClips { get; private set; } = [];

    public bool IsLoaded { get; private set; }

    public Task Load()
    {
        if (clips.Count == 0)
            Log.Warning("[AudioAsset] has no clips.");
        else if (!IsLoaded)
            (LoadedClips, IsLoaded) = ([.. clips.Select(SoundClip.Load).OfType<SoundClip>()], true);
        return Task.CompletedTask;
    }

    public void Unload() => (LoadedClips, IsLoaded) = ([], false);

    /// <summary>Any of the takes; null if none could be loaded.</summary>
    public SoundClip? RandomClip() => LoadedClips.Length > 0 ? Dice.Cosmetic.Pick(LoadedClips) : null;

    /// <summary>Whether it may play now. Being told so uses the permission up.</summary>
    public bool GetPlayPermission()
    {
        if (Clock.Time < nextPlay)
            return false;

        nextPlay = Clock.Time + playOffset;
        return true;
    }
}
