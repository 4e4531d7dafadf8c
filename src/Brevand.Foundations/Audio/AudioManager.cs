using Brevand.Runtime.Audio;

namespace Brevand.Audio;

/// <summary>
/// Plays the buckets of one collection by name. Every <c>Play</c> returns the clip's length, or 0 if
/// nothing played.
/// </summary>
public sealed class AudioManager
{
    private static SoundEmitter? m_source2D;

    private AudioCollection? currentCollection;
    private bool isLoading;

    static AudioManager() => FreshStart.Register(() => (Volume, m_source2D) = (1, null));

    /// <summary>The volume of all buckets.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>The shared source of sounds that have no place. It ends with its scene, and its sounds with it.</summary>
    public static SoundEmitter source2D => m_source2D.IsAlive()
        ? m_source2D
        : m_source2D = new SceneObject("source2D").Add(new SoundEmitter());

    /// <summary>Does nothing while another collection is loading or loaded.</summary>
    public async Task LoadCollection(AudioCollection audioCollection)
    {
        if (isLoading || currentCollection is not null)
            return;

        isLoading = true;
        foreach (var bucket in audioCollection.Buckets)
            await bucket.Load();
        (currentCollection, isLoading) = (audioCollection, false);
    }

    public void UnloadCollection()
    {
        foreach (var bucket in currentCollection?.Buckets ?? [])
            bucket.Unload();
        currentCollection = null;
    }

    public AudioBucket? FindInCollection(string id)
    {
        var bucket = currentCollection?.Find(id);
        if (bucket is null && currentCollection is not null)
            Log.Warning($"bucket {id} is not found in collection.");
        return bucket;
    }

    public SoundClip? GetClip(string id) => FindInCollection(id)?.RandomClip();

    public float Play(string id, float volume = 1)
    {
        if (FindInCollection(id) is { } bucket)
            return Play(bucket, source2D, volume);

        Log.Warning($"Bucket not found {id}");
        return 0;
    }

    public float Play(string id, SoundEmitter source, float volume = 1) =>
        FindInCollection(id) is { } bucket ? Play(bucket, source, volume) : 0;

    public float Play(string id, Vector3 position, float volume = 1)
    {
        if (FindInCollection(id) is not { } bucket || TakeFrom(bucket) is not { } clip)
            return 0;

        SoundEmitter.PlayAt(clip, position, Volume * bucket.Volume * volume);
        return clip.Length;
    }

    private static float Play(AudioBucket bucket, SoundEmitter source, float volume)
    {
        var clip = TakeFrom(bucket);
        source.PlayOnce(clip, Volume * bucket.Volume * volume);
        return clip?.Length ?? 0;
    }

    private static SoundClip? TakeFrom(AudioBucket bucket) => bucket.GetPlayPermission() ? bucket.RandomClip() : null;
}
