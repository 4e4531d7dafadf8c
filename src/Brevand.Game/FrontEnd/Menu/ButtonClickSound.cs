using Brevand.Runtime.Audio;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.FrontEnd.Menu;

/// <summary>Plays a sound whenever the button on its object is clicked.</summary>
public sealed class ButtonClickSound : Component
{
    /// <summary>By default the emitter on the same object.</summary>
    public SoundEmitter? audioSource { get; set; }

    public SoundClip? clickSound { get; init; }

    public void PlayClickSound()
    {
        if (clickSound is not null)
            audioSource?.PlayOnce(clickSound, 1);
    }

    protected override void OnWake() => audioSource ??= SceneObject.Find<SoundEmitter>();

    protected override void OnEnable() => SceneObject.Get<Button>().Clicked += PlayClickSound;

    protected override void OnDisable() => SceneObject.Get<Button>().Clicked -= PlayClickSound;
}
