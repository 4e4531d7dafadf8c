/*
 * Turns passes, crosses and shots into a velocity for the ball. Pass and Cross turn their target
 * by a skill-based error and solve a launch velocity for it, while Shoot takes its velocity as
 * given. All three end in BallHit, which settles offside, releases the ball, writes velocity and
 * spin, then raises OnBallHit. Cross afterwards records the landing point and upward speed that
 * CrossModePredicter reads while IsOnCrossMode is true.
 */
using Brevand.Events;
using Brevand.MatchEngine.EngineOptions;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Players;

namespace Brevand.MatchEngine;

public sealed partial class Ball
{
    private const float SmallestErrorShare = 0.25f;
    private const float MarkerMargin = 1;
    private const float MarkerHeight = 0.05f;

    /// <summary>So many physics steps after a cross, its first contact ends it; sooner, it is only leaving the ground.</summary>
    private const int CrossTakeOffSteps = 2;

    /// <summary>The upward speed with which the last cross left the foot.</summary>
    private float crossHeight;
    private float crossCollisionCheck;

    /// <summary>Marks where a cross will land.</summary>
    public required SceneObject crossIndicator { get; init; }

    /// <summary>Where the cross in the air is expected to come down.</summary>
    public Vector3 CrossTarget { get; private set; }

    /// <summary>True from a cross until it first touches anything.</summary>
    public bool IsOnCrossMode
    {
        // The marker's active flag is the only store of this state, so hiding the marker also ends
        // cross mode.
        get => crossIndicator.IsActive;
        private set => crossIndicator.SetActive(value);
    }

    private static EngineSettings Settings => EngineSettings.Current;

    /// <summary>How much lower a ball that is already in the air is struck.</summary>
    private float HeightRemovalByHeight => Settings.ShootHeightByBallHeightCurve.Evaluate(Position.Y);

    public static Vector3 ApplyDirectionError(Vector3 targetDir, float skill, float maxErrorAngle = -1) =>
        GetDirectionError(targetDir.Length(), skill, maxErrorAngle).Rotate(targetDir);

    /// <summary>A kick's error: the same angle about two axes, each with a random sign.</summary>
    public static Quaternion GetDirectionError(float velocityMagnitude, float skill, float maxAngleError = -1)
    {
        if (!Settings.IsDirectionErrorEnabled)
            return Quaternion.Identity;

        var largest = Settings.DirectionErrorModByVelocityCurve.Evaluate(velocityMagnitude)
            * Settings.DirectionErrorSkillModCurve.Evaluate(skill / 100);
        // With a largest error of 8 degrees this draws 2 to 8. A cap of 5 then cuts the higher
        // draws, while the default of -1 caps nothing.
        var error = Dice.Game.Range(largest * SmallestErrorShare, largest);
        if (maxAngleError > 0)
            error = MathF.Min(error, maxAngleError);

        return Rotations.Euler(EitherWay(error), EitherWay(error), 0);

        static float EitherWay(float angle) => Dice.Game.Chance(0.5f) ? -angle : angle;
    }

    /// <summary>The velocity that, launched at this angle in degrees and without drag, comes down on the target.</summary>
    public static Vector3 calcBallisticVelocityVector(Vector3 source, Vector3 target, float angle)
    {
        var radians = angle * Scalar.DegreesToRadians;
        var slope = MathF.Tan(radians);
        var ground = (target - source).Flat();
        var distance = ground.Length();
        var direction = (ground with { Y = distance * slope }).Normalized();
        if (direction == Vector3.Zero)
            return Vector3.Zero;

        // On level ground the reach is the distance: 40 m at 45 degrees under a gravity of 9.81
        // needs the root of 392.4, about 19.8 m/s. A negative reach puts NaN under the root, which
        // the callers stop with IsFinite.
        var reach = distance + (target.Y - source.Y) * 0.5f / slope;
        return direction * MathF.Sqrt(reach * Engine.Current.Physics.Gravity.Length() / MathF.Sin(2 * radians));
    }

    public void Pass(Vector3 target, PlayerBase hitter, float speedMod = 1, bool ignoreOffside = false)
    {
        var distance = Vector3.Distance(Position, target);
        var skills = hitter.MatchPlayer;
        var skill = float.Lerp(skills.ActualLongBall, skills.ActualPassing, Settings.LongBallSkillPercentageAtDistance(distance));

        // PassHeight serves as the launch angle in degrees, and the start is dropped to the ground
        // whatever the ball's height.
        var needed = calcBallisticVelocityVector(Position.Flat(), ApplyError(target, skill), Settings.PassHeight(distance));
        Log.Info($"[Ball] Pass => {needed.Length()} required salt velocity.");
        var velocity = needed * Settings.PassPowerDistanceCurve.Evaluate(distance) * speedMod;
        // Leaving before the event and BallHit keeps the ball with its holder and announces no
        // pass.
        if (!velocity.IsFinite())
            return;

        if (!hitter.IsThrowHolder)
            EventManager.Trigger(new PlayerPassEvent(hitter, velocity.Length()));
        BallHit(hitter, velocity, ignoreOffside);
        Match.DelayBehaviourSelectionByReactionSkill();
        Log.Info($"[Ball] Pass => {velocity.Length()} magniute");
    }

    public void Cross(Vector3 target, PlayerBase playerBase, bool ignoreOffside = false)
    {
        var options = EngineOptions_CrossBallSettings.Current;
        var from = playerBase.Position;
        var aim = options.CrossPoint(from, ApplyError(target, playerBase.MatchPlayer.GetLongBall()));
        // An angle in degrees: each metre of ball height adds one, and the size of the curve's
        // value comes off. BallHit takes that value off the upward speed as well.
        var angle = Settings.CrossHeight(Vector3.Distance(from, aim)) + Position.Y - MathF.Abs(HeightRemovalByHeight);
        var velocity = calcBallisticVelocityVector(Position, aim, angle);
        if (!velocity.IsFinite())
            return;

        BallHit(playerBase, velocity, ignoreOffside);
        Match.DelayBehaviourSelectionByReactionSkill();
        if (!playerBase.IsThrowHolder)
            EventManager.Trigger(new PlayerCrossEvent(playerBase, velocity.Length()));

        // BallHit changes its own copy of the vector, so this is the speed before its lowering and
        // clamp. The floor of 0 keeps a negative base out of MathF.Pow in CrossModePredicter.
        crossHeight = MathF.Max(0, velocity.Y);
        CrossTarget = options.TargetPointForDrag(from, aim).Flat();
        crossIndicator.Transform.Position = Match.InsideThePitch(aim, MarkerMargin) with { Y = MarkerHeight };
        IsOnCrossMode = true;
        crossCollisionCheck = Clock.Time + CrossTakeOffSteps * Clock.PhysicsStep;
        Log.Info($"[Ball] Cross => {velocity.Length()} magniute");
    }

    public void Shoot(Vector3 velocity, PlayerBase hitter)
    {
        Log.Info("[Ball] Shoot");
        EventManager.Trigger(new PlayerShootEvent(hitter, velocity.Length()));
        BallHit(hitter, velocity);
    }

    /// <summary>Strikes the ball. Every kick judges offside and puts the ball in play, which is how a restart ends.</summary>
    public void BallHit(PlayerBase hitter, Vector3 velocity, bool ignoreOffside = false)
    {
        if (!velocity.IsFinite())
            return;

        // Lowering comes before the clamp, so a kick weakened here is still brought up to the
        // minimum speed.
        velocity.Y -= HeightRemovalByHeight;
        AssignOffsides(hitter, ignoreOffside);
        // Puts the body back under physics before its velocity is written. With no holder it still
        // clears LastHolder and restarts the hold block.
        Release();

        velocity = ClampVelocity(velocity);
        Log.Info($"[Ball] Velocity => {velocity}");
        rigidbody.Velocity = rigidbody.Spin = velocity;
        OnBallHit?.Invoke(hitter.GameTeam);
    }

    private static void AssignOffsides(PlayerBase hitter, bool ignoreOffside)
    {
        if (ignoreOffside)
            Match.ResetOffsides();
        else
            Match.AssignOffsides(hitter.GameTeam, hitter);

        Match.ResumePlay();
    }

    /// <summary>
    /// Only a floor: a kick of 3 against a minimum of 5 keeps its direction and leaves at 5.
    /// </summary>
    private static Vector3 ClampVelocity(Vector3 velocity) =>
        velocity.Length() < Settings.Ball_MinHitVelocity ? velocity.Normalized() * Settings.Ball_MinHitVelocity : velocity;

    /// <summary>
    /// The target swings around the ball at an unchanged distance, so the same angle misses by more
    /// the longer the kick.
    /// </summary>
    private Vector3 ApplyError(Vector3 target, float skill) =>
        Position + ApplyDirectionError((target - Position).Normalized(), skill) * Vector3.Distance(Position, target);
}
