/*
 * Plays one sound for both pointer entry and clicks, which reach it as events on the bus while it
 * is enabled. The base class loads and unloads the sounds around that.
 */
using Brevand.Events;
using Brevand.UI.Events;

namespace Brevand.UI.Audio;

/// <summary>Sounds the pointer's entering and clicking, and lends its player to panels and navigation groups.</summary>
public sealed class UINavigationAudio : AudioMaster<UINavigationAudio>
{
    private const string PointerSound = "POINTER_ENTER";

    public void PointerEnter(UIPointerEnterEvent _) => audioManager.Play(PointerSound);

    public void Click(UIClickEvent _) => audioManager.Play(PointerSound);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Delegates made from the same method and instance are equal, so OnDisable can name the
        // methods again without storing anything.
        EventManager.Subscribe<UIPointerEnterEvent>(PointerEnter);
        EventManager.Subscribe<UIClickEvent>(Click);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.UnSubscribe<UIPointerEnterEvent>(PointerEnter);
        EventManager.UnSubscribe<UIClickEvent>(Click);
    }
}
