/*
 * An ErrorEvent fills in the message and shows the panel, while the close button only raises a
 * null ErrorEvent, so closing takes the same path through OnEventCalled as a close asked for
 * elsewhere.
 */
using Brevand.Events;
using Brevand.Runtime.Widgets;
using Brevand.UI.Controls;
using Brevand.UI.Events;

namespace Brevand.UI.Panels;

/// <summary>Tells the player that something went wrong.</summary>
public sealed class ErrorPanel : EventPanel<ErrorEvent>
{
    public required Label errorMessageText { get; init; }

    public required InteractiveUIElement closeButton { get; init; }

    protected override void OnWake() => closeButton.onClick += () => EventManager.Trigger<ErrorEvent>(null);

    protected override void OnEventCalled(ErrorEvent? eventObject)
    {
        AppearIf(eventObject is not null);
        if (eventObject is not null)
            errorMessageText.Text = eventObject.Error;
    }
}
