/*
 * Receives a player's menu input once an instance is passed to AddCallbacks or SetCallbacks of
 * UIActions. The same method hears the start, performance and cancelling of its action. A method
 * added here is called by that view only if UIActions.HandlersOf pairs it with an action.
 */
using Brevand.Runtime.Input;

namespace Brevand.Input;

/// <summary>A handler for each of the <see cref="UIActions"/>.</summary>
public interface IUIActions
{
    void OnNavigate(ActionContext context);
    void OnSubmit(ActionContext context);
    void OnCancel(ActionContext context);
    void OnPoint(ActionContext context);
    void OnClick(ActionContext context);
    void OnScrollWheel(ActionContext context);
    void OnMiddleClick(ActionContext context);
    void OnRightClick(ActionContext context);
    void OnTrackedDevicePosition(ActionContext context);
    void OnTrackedDeviceOrientation(ActionContext context);
    void OnScroll(ActionContext context);
    void OnLeft(ActionContext context);
    void OnRight(ActionContext context);
    void OnApprove(ActionContext context);
    void OnShowHideUI(ActionContext context);
    void OnSuperSlow(ActionContext context);
    void OnForceShoot(ActionContext context);
}
