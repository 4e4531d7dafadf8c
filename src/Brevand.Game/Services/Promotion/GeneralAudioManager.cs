/*
 * Gives dialogs one shared emitter for their sounds, reached through Instance, which is null while
 * no living component holds the place.
 */
using Brevand.Runtime.Audio;

namespace Brevand.Services.Promotion;

/// <summary>The sounds of a dialog opening and closing. One asked for while another plays is dropped.</summary>
public sealed class GeneralAudioManager : Component
{
    private static GeneralAudioManager? instance;

    public static GeneralAudioManager? Instance => instance.IfAlive();

    public required SoundEmitter audioSource { get; init; }

    public required SoundClip? dialogOpeningAudio { get; init; }

    public required SoundClip? dialogClosingAudio { get; init; }

    public void PlayDialogOpeningAudio() => PlayIfSilent(dialogOpeningAudio);

    public void PlayDialogClosingAudio() => PlayIfSilent(dialogClosingAudio);

    /// <summary>
    /// The first to wake keeps the place while it is alive; a later one takes over only when
    /// Instance gives null.
    /// </summary>
    protected override void OnWake() => instance = Instance ?? this;

    private void PlayIfSilent(SoundClip? clip)
    {
        if (!audioSource.IsPlaying)
            audioSource.PlayOnce(clip);
    }
}
