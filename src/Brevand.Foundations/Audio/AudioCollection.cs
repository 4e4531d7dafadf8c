namespace Brevand.Audio;

/// <summary>The buckets that are loaded and unloaded together.</summary>
public sealed class AudioCollection(params AudioBucket[] buckets)
{
    public IReadOnlyList<AudioBucket> Buckets => buckets;

    public AudioBucket? Find(string id)
    {
        foreach (var bucket in buckets)
        {
            if (bucket.Name == id)
                return bucket;
        }

        return null;
    }
}
