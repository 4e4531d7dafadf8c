namespace Brevand.Runtime.Audio;

/// <summary>A sound's place in the mix.</summary>
public enum SoundRole
{
    Effect,

    /// <summary>Steps back while someone speaks.</summary>
    Ambience,

    Speech,
}
