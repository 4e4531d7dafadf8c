using Brevand.Runtime.Audio;
using Brevand.Services.Promotion;
using Brevand.UI.Audio;

namespace Brevand.Content.Sound;

/// <summary>The sounds of buttons, panels and dialogs, which are the same in every scene.</summary>
public static class InterfaceSounds
{
    public static void BuildPersistent(SceneObject root)
    {
        root.Add(new UINavigationAudio { audioCollection = SoundBuckets.Interface() });
        root.Add(new GeneralAudioManager
        {
            audioSource = root.Add(new SoundEmitter()),
            dialogOpeningAudio = SoundClip.Load("Interface/dialog_open"),
            dialogClosingAudio = SoundClip.Load("Interface/dialog_close"),
        });
    }

    /// <summary>Makes a dialog heard when its object is switched on and off.</summary>
    public static T WithDialogSounds<T>(this T dialog) where T : Component
    {
        dialog.SceneObject.Add(new DialogSounds());
        return dialog;
    }

    private sealed class DialogSounds : Component
    {
        protected override void OnEnable() => GeneralAudioManager.Instance?.PlayDialogOpeningAudio();

        protected override void OnDisable() => GeneralAudioManager.Instance?.PlayDialogClosingAudio();
    }
}
