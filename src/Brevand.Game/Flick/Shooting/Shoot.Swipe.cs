/*
 * Turns a drag into a shot and, once the ball is away, further drags into after-touch. ReadPointer
 * follows a press that began off the widgets; MoveTo draws the swipe's line before the kick and
 * bends the flight after it. Release only stores the swipe and starts the player's run, and
 * KickBall later spends it to set velocity and spin. The factors divide by screenSize, so
 * FitToScreen must have run before a swipe is read.
 */
using Brevand.Flick.Presentation;
using Brevand.Runtime.Input;
using Brevand.Runtime.Rendering;
using Brevand.Runtime.Widgets;

namespace Brevand.Flick.Shooting;

public partial class Shoot
{
    private const float LeastSwipeShareOfHeight = 100f / 960;
    private const float AimReach = 100;
    private const float GreatestSidewaysSpeed = 8;
    private const float LeastLift = 1;
    private const float GreatestLift = 4.25f;
    private const float SwipeLineDepth = 1;

    private readonly List<Vector2> swipePoints = [];
    private Vector2 screenSize;
    private Vector2 beginPos;
    private Vector2 _curPos;
    /// <summary>
    /// Only ever switched off in ApplyAfterTouch, so a ball that has passed the limit can't be
    /// steered again by coming back.
    /// </summary>
    private bool _canControlBall;
    private bool isPressOnPitch;

    /// <summary>The swipe that waits for the boot to reach the ball.</summary>
    private (Vector2 From, Vector2 To)? releasedSwipe;

    /// <summary>
    /// Holds one world point for each entry of swipePoints; the two are filled and cleared
    /// together.
    /// </summary>
    public required LineRenderer predictionLine { get; init; }

    public bool _enableTouch { get; set; } = true;

    public bool _isInTutorial { get; set; }

    public float factorUpConstant { get; init; } = 16.32f;

    public float factorDownConstant { get; init; } = 5.76f;

    public float factorLeftRightConstant { get; init; } = 15.04f;

    public float factorLeftRightMultiply { get; init; } = 0.8f;

    /// <summary>The least distance between a swipe's first and last point, in pixels.</summary>
    public float minSwipeDistance { get; init; } = 50;

    public float pointSpacing { get; init; } = 20;

    /// <summary>Whether a swipe would now be taken as the shot.</summary>
    public bool AwaitsSwipe => _isShooting && !_isShoot && releasedSwipe is null;

    /// <summary>Whether a released swipe waits for the boot to reach the ball.</summary>
    public bool IsRunningUp => releasedSwipe is not null;

    /// <summary>Whether the last swipe ended where its ray met nothing but the ball, and so kicked nothing.</summary>
    public bool AimedAtNothing { get; private set; }

    private static Camera _mainCam => CameraManager.share._cameraMainComponent;

    /// <summary>
    /// Dividing by the screen's size makes the same share of the screen count alike at any
    /// resolution. At a height of 960 this is 0.017 a pixel, so a rise of 200 pixels lifts by 3.4,
    /// and 250 reach GreatestLift.
    /// </summary>
    private float factorUp => factorUpConstant / screenSize.Y;

    private float factorDown => factorDownConstant / screenSize.Y;

    private float factorLeftRight => factorLeftRightConstant / screenSize.X;

    /// <summary>How far from the press a swipe begins to count, in pixels.</summary>
    private float minDistance => screenSize.Y * LeastSwipeShareOfHeight;

    public void enableTouch() => _enableTouch = true;

    /// <summary>
    /// Takes hold at the end of the frame, so the pointer can still be read during this one.
    /// </summary>
    public void disableTouch() => CallAfter(Wait.EndOfFrame, () => _enableTouch = false);

    /// <summary>Shoots as the released swipe says. False when it says nothing, which leaves the ball on its spot.</summary>
    public bool KickBall()
    {
        // The swipe is taken before any test, so it is spent even when the kick comes to nothing,
        // and IsRunningUp turns false.
        var swipe = releasedSwipe;
        releasedSwipe = null;
        ClearSwipeLine();
        // Direction is tested again because a drag can come back down after its line was drawn.
        if (_isShoot || swipe is not var (from, to) || !IsUpwardSwipe(from, to))
            return false;

        if (AimedPoint(to) is not { } aim)
        {
            AimedAtNothing = true;
            return false;
        }

        var heading = _ballParent.DirectionToLocal(aim.Flat() - _ball.Position).Normalized();
        // With a _zVelocity of 20, a heading.X of 0.3 gives 0.3 * 20 * 0.8 = 4.8, while 0.6 would
        // give 9.6 and is held at 8. The forward speed doesn't depend on the swipe.
        var lateral = Math.Clamp(heading.X * _zVelocity * factorLeftRightMultiply, -GreatestSidewaysSpeed, GreatestSidewaysSpeed);
        var lift = Math.Clamp((to.Y - from.Y) * factorUp, LeastLift, GreatestLift);
        VelocityInShotFrame = new Vector3(lateral, lift, _zVelocity);
        _ball.Spin = Vectors.Up * lateral;
        // Set before the announcement, so that whoever hears it finds the shot under way.
        _isShoot = true;
        AnnounceKick();
        return true;
    }

    private Vector3? AimedPoint(Vector2 pixel)
    {
        var hit = Engine.Current.Physics.CastRay(_mainCam.ScreenRay(pixel), AimReach, LayerMask.Everything);
        return hit?.Collider.Tag == FlickTags.Ball ? null : hit?.Point;
    }

    private bool IsUpwardSwipe(Vector2 from, Vector2 to) => to.Y > from.Y && Vector2.Distance(from, to) >= minDistance;

    private void ReadPointer()
    {
        if (!_enableTouch || _isInTutorial || Clock.TimeScale == 0)
        {
            // Drops the press rather than suspending it: a drag cut off by a pause needs a new
            // press to go on.
            DropPress();
            return;
        }

        var pointer = InputSystem.Current.Pointer;
        if (pointer.WasPressed)
        {
            DropPress();
            AimedAtNothing = false;
            isPressOnPitch = !WidgetSystem.Current.IsPointerOverWidget(pointer.Position);
            beginPos = _curPos = pointer.Position;
        }

        if (!isPressOnPitch)
            return;

        // Runs before the release, so that the pointer's last move still counts.
        MoveTo(pointer.Position);
        if (!pointer.IsDown)
            Release(pointer.Position);
    }

    private void MoveTo(Vector2 position)
    {
        var move = position - _curPos;
        if (move.IsZero())
            return;

        // Kept up to date even when neither case below applies, so that a press held through the
        // run-up doesn't bend the ball by its whole path at the kick.
        _curPos = position;
        if (_isShoot)
            ApplyAfterTouch(move);
        else if (AwaitsSwipe && IsUpwardSwipe(beginPos, position))
            ExtendSwipeLine(position);
    }

    private void ApplyAfterTouch(Vector2 move)
    {
        _canControlBall &= _ball.Position.Z < -_ballControlLimit;
        if (!_canControlBall)
            return;

        var sideways = move.X * factorLeftRight;
        // Downward moves use the smaller factorDown, about a third of factorUp by default.
        // Sideways, 20 pixels on a width of 640 add 0.47 to the spin and 0.8 of that, 0.376, to
        // the velocity.
        VelocityInShotFrame += new Vector3(sideways * factorLeftRightMultiply, move.Y * (move.Y > 0 ? factorUp : factorDown), 0);
        _ball.Spin += Vectors.Up * sideways;
    }

    private void Release(Vector2 position)
    {
        // The first point is recorded only once the drag is minDistance from the press, so this
        // asks for further travel beyond that. The stored swipe still runs from the press itself.
        if (AwaitsSwipe && swipePoints is [var first, .., var last] && Vector2.Distance(first, last) >= minSwipeDistance)
        {
            releasedSwipe = (beginPos, position);
            Player?.MoveSoccerPlayer();
        }

        // Must follow the storing of the swipe, or the line would be cleared before the kick.
        DropPress();
    }

    private void ExtendSwipeLine(Vector2 position)
    {
        // The first point is always taken; later ones must lie more than pointSpacing from the
        // last.
        if (swipePoints is [.., var last] && Vector2.Distance(last, position) <= pointSpacing)
            return;

        swipePoints.Add(position);
        predictionLine.Points.Add(_mainCam.ScreenToWorld(new Vector3(position, SwipeLineDepth)));
    }

    /// <summary>Stops following the pointer. A released swipe keeps its line until the kick.</summary>
    private void DropPress()
    {
        isPressOnPitch = false;
        if (releasedSwipe is null)
            ClearSwipeLine();
    }

    private void ForgetSwipe()
    {
        (releasedSwipe, AimedAtNothing) = (null, false);
        // With releasedSwipe already null, this clears the line as well.
        DropPress();
    }

    private void ClearSwipeLine()
    {
        swipePoints.Clear();
        predictionLine.Points.Clear();
    }

    private void FitToScreen()
    {
        screenSize = Screen.Size;
        var orientation = Screen.Aspect < 1 ? "Portrait" : "Landscape";
        Log.Info($"Orientation : {orientation}\t Screen height = {screenSize.Y}\t Screen width = {screenSize.X}"
            + $"\t factorUp = {factorUp}\t factorDown = {factorDown}\t factorLeftRight = {factorLeftRight}"
            + $"\t minDistance = {minDistance}");
    }
}
