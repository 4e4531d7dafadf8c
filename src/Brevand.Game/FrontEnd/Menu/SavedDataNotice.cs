using Brevand.Runtime.Storage;
using Brevand.Runtime.Widgets;

namespace Brevand.FrontEnd.Menu;

/// <summary>Tells the player, one notice at a time, when saved data could not be read or written.</summary>
public sealed class SavedDataNotice : Component
{
    public required SceneObject Dialog { get; init; }

    public required Label Message { get; init; }

    protected override void OnUpdate()
    {
        if (Dialog.IsActive || SettingsStore.Current.TakeNotice() is not { } notice)
            return;

        Message.Text = notice;
        Dialog.SetActive(true);
    }
}
