using Brevand.Flick.Shooting;
using Brevand.Runtime.Physics;

namespace Brevand.Flick.Scoring;

/// <summary>Watches each shot from the kick until it can call it, once, a goal or a miss.</summary>
public sealed class GoalDetermine : SharedComponent<GoalDetermine>
{
    private const float SecondsToGiveUp = 1;
    private const float CrawlSpeedSquared = 0.3f;
    private const float SlowSpeedSquared = 2;
    private const float WideOfGoal = 10;
    private const float WideOfGoalWhenSlow = 4;

    private Area _poleArea = Area.None;
    private Vector3 _contactPointWithPole;
    private Vector3 _posPrev;
    private Vector3 _posCur;
    private float secondsBeyondLine;
    private float secondsNotApproaching;
    private float secondsDriftingWide;

    static GoalDetermine() => FreshStart.Register(() => EventFinishShoot = null);

    public static event GoalEventFlick? EventFinishShoot;

    /// <summary>The inside of the goal. Its near face is the plane that the ball's centre must reach.</summary>
    public required Bounds GoalBox { get; init; }

    /// <summary>The high-score areas. Where they overlap the first counts.</summary>
    public required IReadOnlyList<(Area Area, Bounds Box)> HighScoreAreas { get; init; }

    public required Transform _poleLeft { get; init; }

    public required Transform _poleRight { get; init; }

    public required GoalIcon Icon { get; init; }

    /// <summary>Whether a shot is being watched.</summary>
    public bool _goalCheck { get; private set; }

    private static BallBody _ball => Shoot.share._ball;

    public void reset() => _goalCheck = false;

    public void hitPole(Area poleArea, Vector3 contactPoint)
    {
        if (_goalCheck)
            (_poleArea, _contactPointWithPole) = (poleArea, contactPoint);
    }

    protected override void OnStart() => Shoot.EventShoot += eventShoot;

    /// <summary>By the physics step and not by the frame, in which a fast ball can cross the whole goal unseen.</summary>
    protected override void OnPhysicsStep()
    {
        if (!_goalCheck)
            return;

        (_posPrev, _posCur) = (_posCur, _ball.Position);
        if (GoalBox.Contains(_posCur))
            CallGoal();
        else if (SecondsAstray() > SecondsToGiveUp)
            Call(false, Area.None);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Shoot.EventShoot -= eventShoot;
    }

    private void eventShoot()
    {
        (secondsBeyondLine, secondsNotApproaching, secondsDriftingWide) = (0, 0, 0);
        (_goalCheck, _poleArea) = (true, Area.None);
        _posPrev = _posCur = _ball.Position;
    }

    /// <summary>Runs on the timer of whichever way the ball is now failing to score, and reads it.</summary>
    private float SecondsAstray()
    {
        if (_posCur.Z >= GoalBox.Min.Z)
            return secondsBeyondLine += Clock.DeltaTime;
        if (_posCur.Z <= _posPrev.Z)
            return secondsNotApproaching += Clock.DeltaTime;

        secondsNotApproaching = 0;
        return secondsDriftingWide = IsDriftingWide() ? secondsDriftingWide + Clock.DeltaTime : 0;
    }

    private bool IsDriftingWide()
    {
        var speedSquared = _ball.Velocity.LengthSquared();
        var width = MathF.Abs(_posCur.X);
        if (speedSquared < CrawlSpeedSquared)
            return width > 0;

        return width > (speedSquared < SlowSpeedSquared ? WideOfGoalWhenSlow : WideOfGoal) && width > MathF.Abs(_posPrev.X);
    }

    private void CallGoal()
    {
        var (area, point) = _poleArea == Area.None ? (AreaAt(_posCur), _posCur) : (Area.CornerLeft, _contactPointWithPole);
        Icon.Show(point, area);
        Call(true, area);
    }

    private Area AreaAt(Vector3 point)
    {
        foreach (var (area, box) in HighScoreAreas)
        {
            if (box.Contains(point))
                return area;
        }

        return Area.Normal;
    }

    private void Call(bool isGoal, Area area)
    {
        _goalCheck = false;
        EventFinishShoot?.Invoke(isGoal, area);
    }
}
