/*
 * Finds sound clips by name, reading a file's header on the first request and answering later ones
 * from the dictionary. Report passes on only the first problem of each file, whether it was found
 * here or by a caller. A failed read yields null and a report, not an exception.
 */
using Brevand.Runtime.Assets;
using Brevand.Runtime.Storage;

namespace Brevand.Runtime.Audio;

/// <summary>The clips that have been asked for, and the files that have let us down.</summary>
internal sealed class ClipLibrary
{
    private readonly Dictionary<string, SoundClip?> clips = [];
    private readonly HashSet<string> reported = [];

    public SoundClip? Find(string name)
    {
        if (name.Length == 0)
            return null;

        // A stored null counts as found, so a broken file is not opened again.
        if (!clips.TryGetValue(name, out var clip))
            clips[name] = clip = Read(name);
        return clip;
    }

    public void Report(string file, string problem)
    {
        if (reported.Add(file))
            Failures.Report(new ContentException(file, "", problem));
    }

    private SoundClip? Read(string name)
    {
        var file = SoundClip.FileOf(name);
        try
        {
            if (OggHeader.Read(ContentFile.PathOf(file)) is { } header)
                return new SoundClip(name, header.Duration, header.Slot);

            Report(file, "is not an Ogg Vorbis file");
        }
        catch (Exception e) when (AtomicFile.IsDiskTrouble(e))
        {
            Report(file, $"cannot be read ({e.Message})");
        }

        return null;
    }
}
