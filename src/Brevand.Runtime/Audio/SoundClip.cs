using Brevand.Runtime.Assets;

namespace Brevand.Runtime.Audio;

/// <summary>A recording in <c>content/sounds</c>. Only its length is known here; whoever makes it heard decodes it.</summary>
/// <param name="name">Its path below the sound folder, without the extension.</param>
/// <param name="duration">The seconds of sound in the file.</param>
/// <param name="slot">The seconds for which it counts as playing, where that is not its duration.</param>
public sealed class SoundClip(string name, float duration, float? slot = null)
{
    internal const string Folder = "sounds";
    internal const string Extension = ".ogg";

    public string Name => name;

    public float Duration => duration;

    /// <summary>
    /// How long it counts as playing. An ambience gives less than its duration, so that the next one starts under
    /// its fading tail; a spoken line gives more, which leaves a pause after it.
    /// </summary>
    public float Length => slot ?? duration;

    /// <summary>The file's path within the content folder.</summary>
    public string File => FileOf(name);

    /// <summary>The clip of that name, or null if its file is missing or broken, which is reported once.</summary>
    public static SoundClip? Load(string name) => Engine.Current.Sound.Library.Find(name);

    /// <summary>The names of all takes in one folder.</summary>
    public static string[] List(string folder)
    {
        var files = ContentFile.List($"{Folder}/{folder}", "*" + Extension);
        if (files.Length == 0)
            Engine.Current.Sound.Library.Report($"{Folder}/{folder}", "holds no sounds");
        return [.. files.Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}")];
    }

    /// <summary>All sound takes in one folder.</summary>
    public static SoundClip[] LoadAll(string folder) => [.. List(folder).Select(Load).OfType<SoundClip>()];

    public override string ToString() => name;

    internal static string FileOf(string name) => $"{Folder}/{name}{Extension}";
}
