/*
 * Gives both sides to the computer: the keeper's control is set at the end of the first frame, and
 * each prepared turn schedules a shot through the base class.
 */
using Brevand.Flick.Keeping;
using Brevand.Flick.Presentation;
using Brevand.Flick.Shooting;

namespace Brevand.Flick.Development;

/// <summary>The computer shoots at its own keeper.</summary>
public sealed class DemoShootAI : AutoShootDemo
{
    public bool forceShootByAI { get; init; } = true;

    protected override void OnWake()
    {
        base.OnWake();
        AutoShoot = forceShootByAI;
    }

    protected override void ChooseRoles()
    {
        GoalKeeperHorizontalFly.share.IsAIControl = true;
        ShootAI.shareAI.willBeShootByUser = false;
        SwitchCamera.share.IsFront = true;
    }

    protected override void OnNewTurn()
    {
        // Drops a shot still waiting from the turn before; otherwise two turns prepared within
        // shootAfter seconds would bring two shots.
        RunAfter.removeTasks(this);
        base.OnNewTurn();
    }
}
