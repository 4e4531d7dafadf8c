/*
 * Sets the opening roles from one flag: true gives the keeper to the player, lets the computer
 * shoot each turn and turns the front camera off; false does the reverse.
 */
using Brevand.Flick.Keeping;
using Brevand.Flick.Presentation;

namespace Brevand.Flick.Development;

/// <summary>The computer shoots at the player's keeper.</summary>
public sealed class DemoGoalKeeper : AutoShootDemo
{
    public bool forceGKAtInit { get; init; } = true;

    protected override void OnWake()
    {
        base.OnWake();
        AutoShoot = forceGKAtInit;
    }

    protected override void ChooseRoles()
    {
        GKHorizontalFlyDebug.share.OnToggle_BeGoalKeeper(forceGKAtInit);
        SwitchCamera.share.IsFront = !forceGKAtInit;
    }
}
