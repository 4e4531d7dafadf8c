/*
 * Passes the player's buttons, keys and stick on to the keeper, asking each frame while they are
 * held. Who controls the keeper is kept in GoalKeeperHorizontalFly: the toggle here only sets it,
 * and the event that answers swaps the keeper's buttons and prompt for the shooter's. The fly
 * distance likewise goes out from the slider and comes back by event.
 */
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.Flick.Keeping;

/// <summary>The keeper's controls: two buttons while the player keeps goal, and in their place the shooter's prompt.</summary>
public sealed class GKHorizontalFlyDebug : SharedComponent<GKHorizontalFlyDebug>
{
    public required Button _buttonGKLeft { get; init; }

    public required Button _buttonGKRight { get; init; }

    /// <summary>Tells the player how to keep goal; it shows with the two buttons.</summary>
    public SceneObject? KeeperPrompt { get; init; }

    public SceneObject? _buttonShoot { get; init; }

    public Readout? FlyDistance { get; set; }

    private static GoalKeeperHorizontalFly Keeper => GoalKeeperHorizontalFly.share;

    public void OnClick_GKMoveLeft() => Keeper.MoveGKToLeft();

    public void OnClick_GKMoveRight() => Keeper.MoveGKToRight();

    /// <summary>
    /// Being the goalkeeper means the computer is not in control, hence the inversion.
    /// </summary>
    public void OnToggle_BeGoalKeeper(bool val) => Keeper.IsAIControl = !val;

    public void onValueChange_GKDeltaDistance(float val)
    {
        // The slider gives a share of the greatest distance: 0.25 sets a quarter of it, and values
        // outside 0 to 1 count as the nearer end.
        Keeper._deltaDistance = GoalKeeperHorizontalFly.GreatestFlyDistance * Scalar.Clamp01(val);
        FlyDistance?.Label.Text = $"{Keeper._deltaDistance:0.##}";
    }

    protected override void OnWake()
    {
        base.OnWake();
        GoalKeeperHorizontalFly.EventChangeFlyDistance += OnChangeFlyDistance;
        GoalKeeperHorizontalFly.EventChangeIsAIControl += OnChangeIsAIControl;
    }

    protected override void OnUpdate()
    {
        // AcceptsInput guards the keys and the stick as well as the button itself. Left is asked
        // first, so it wins when both sides are held.
        if (_buttonGKLeft.AcceptsInput && (_buttonGKLeft.IsPressed || FlickInput.IsLeftHeld))
            OnClick_GKMoveLeft();
        else if (_buttonGKRight.AcceptsInput && (_buttonGKRight.IsPressed || FlickInput.IsRightHeld))
            OnClick_GKMoveRight();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GoalKeeperHorizontalFly.EventChangeFlyDistance -= OnChangeFlyDistance;
        GoalKeeperHorizontalFly.EventChangeIsAIControl -= OnChangeIsAIControl;
    }

    private void OnChangeFlyDistance(float val) => FlyDistance?.Slider.Value = val;

    private void OnChangeIsAIControl(bool val)
    {
        // True means the computer keeps goal, so the keeper's controls hide and the shooter's
        // prompt shows. The two prompts are optional; the two buttons are not.
        _buttonGKLeft.SceneObject.SetActive(!val);
        _buttonGKRight.SceneObject.SetActive(!val);
        KeeperPrompt?.SetActive(!val);
        _buttonShoot?.SetActive(val);
    }
}
