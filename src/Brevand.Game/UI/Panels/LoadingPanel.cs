/*
 * A LoadingEvent shows the panel with its message, and a null one hides it after a delay, so that
 * a new wait starting within that delay keeps it up without a flicker. Navigation goes off as the
 * panel starts to appear. It comes back once the panel has faded out or is disabled, whichever
 * happens first.
 */
using Brevand.Runtime.Widgets;
using Brevand.UI.Events;
using Brevand.UI.GamepadInput;

namespace Brevand.UI.Panels;

/// <summary>A short wait with an optional message, during which focus navigation is off.</summary>
public sealed class LoadingPanel : EventPanel<LoadingEvent>
{
    private const int LingerMilliseconds = 1000;

    private bool holdsNavigation;

    public required Label loadingText { get; init; }

    /// <summary>The box around the message.</summary>
    public required SceneObject infoPanel { get; init; }

    protected override void OnEventCalled(LoadingEvent? eventObject)
    {
        if (eventObject is null)
        {
            Log.Info("closing loading");
            DisappearAfter(LingerMilliseconds);
            return;
        }

        Log.Info("opening loading");
        Appear();
        infoPanel.SetActive(!string.IsNullOrEmpty(eventObject.Message));
        loadingText.Text = eventObject.Message ?? "";
    }

    protected override void OnAppearing()
    {
        base.OnAppearing();
        holdsNavigation = true;
        SnapManager.Disable();
    }

    protected override void OnDisappeared()
    {
        base.OnDisappeared();
        ReleaseNavigation();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ReleaseNavigation();
    }

    private void ReleaseNavigation()
    {
        // Both OnDisappeared and OnDisable end up here, so the flag keeps the second of them from
        // calling Enable again.
        if (holdsNavigation)
            SnapManager.Enable();
        holdsNavigation = false;
    }
}
