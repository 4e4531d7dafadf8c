using Brevand.Events;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Physics;
using Brevand.Utilities;

namespace Brevand.MatchEngine;

/// <summary>The match ball: either free, under physics, or held by one player and carried at his feet or in his hands.</summary>
public sealed partial class Ball : SceneObjectSingleton<Ball>
{
    // Seconds of real time.
    private const float IGNORE_COLLISION_TIME_FOR_BALL_HITTER = 1;
    private const float HoldBlockerSeconds = 0.25f;

    private const float RestingHeight = 0.1f;

    /// <summary>How far beyond a goal line a dribbler may step before the ball has gone over it with him.</summary>
    private const float GoalLineGrace = 0.5f;

    private Vector3 holdedPosition;
    private float followSpeedProgress;
    private float holdBlockedUntil;

    /// <summary>Raised at every kick, with the kicker's side.</summary>
    public event Action<GameTeam>? OnBallHit;

    public required BallBody rigidbody { get; init; }

    public required SphereCollider Collider { get; init; }

    /// <summary>Where the chosen ball model goes.</summary>
    public required Transform ballAssetPoint { get; init; }

    /// <summary>The shape of the glide from where the ball was taken to where it is carried.</summary>
    public required KeyCurve followSpeedCurve { get; init; }

    /// <summary>The progress of that glide in a second.</summary>
    public float holdedBallFollowSpeed { get; init; } = 1;

    public Vector3 Position => rigidbody.Position;

    public Vector3 Velocity => rigidbody.Velocity;

    public PlayerBase? HolderPlayer { get; private set; }

    public GameTeam? HolderTeam => HolderPlayer?.GameTeam;

    public PlayerBase? LastHolder { get; private set; }

    public PlayerBase? LastTouchedPlayer { get; private set; }

    private static MatchManager Match => MatchManager.Required;

    public void Hold(PlayerBase basePlayer)
    {
        if (HolderPlayer is not null)
            Release();

        LastTouchedPlayer = basePlayer;
        Match.ResetOffsides();
        Log.Info($"[Ball] Hold by {basePlayer}");
        HolderPlayer = basePlayer;
        (holdedPosition, followSpeedProgress) = (Position, 0);
        IsOnCrossMode = false;
        SetFree(false);
        basePlayer.OnBallHold();
        Match.ResetBehaviours();
    }

    /// <summary>Frees the ball. For a moment nobody can take it, and for longer it passes through whoever held it.</summary>
    public void Release()
    {
        SetFree(true);
        if (HolderPlayer is not null)
            IgnoreCollisionTemporary(HolderPlayer);

        LastHolder = HolderPlayer;
        HolderPlayer?.OnBallRelease();
        HolderPlayer = null;
        holdBlockedUntil = Clock.RealTime + HoldBlockerSeconds;
    }

    /// <summary>Puts the ball down, still and untouched.</summary>
    public void ResetBall(Vector3 target)
    {
        Log.Info("Ball Reset ()");
        rigidbody.Velocity = rigidbody.Spin = Vector3.Zero;
        rigidbody.Position = target with { Y = RestingHeight };
        LastTouchedPlayer = null;
        Release();
    }

    /// <summary>One frame of carrying the ball to the holder's ball point; true once it is there.</summary>
    public bool HolderBehave(Vector3 position, Quaternion rotation, float deltaTime, float speedMod)
    {
        var match = Match;
        if (HolderPlayer is null || match.MatchFlags is MatchStatus.WaitingForKickOff or MatchStatus.NotPlaying)
            return false;

        followSpeedProgress = MathF.Min(1, followSpeedProgress + deltaTime * holdedBallFollowSpeed * speedMod);
        var followSpeed = followSpeedCurve.Evaluate(followSpeedProgress);
        var carried = Vectors.Lerp(holdedPosition, position, followSpeed);

        rigidbody.Velocity = Vector3.Zero;
        rigidbody.Position = match.IsPlaying ? match.InsideThePitch(carried) : carried;
        Transform.Rotation = rotation;
        return followSpeed >= 1;
    }

    protected override void OnEnable()
    {
        EventManager.Subscribe<GoalEvent>(OnGoal);
        Collider.Touching += OnContact;
        Collider.InsideTrigger += OnTrigger;
    }

    protected override void OnDisable()
    {
        EventManager.UnSubscribe<GoalEvent>(OnGoal);
        Collider.Touching -= OnContact;
        Collider.InsideTrigger -= OnTrigger;
    }

    /// <summary>A held ball meets no trigger and never leaves the pitch, so it is out when its holder is.</summary>
    protected override void OnUpdate()
    {
        if (HolderPlayer is not { Position: var holder } || Match is not { IsPlaying: true } match)
            return;

        if (holder.Z < 0 || holder.Z > match.fieldEndY)
        {
            EventManager.Trigger(new ThrowInEvent(Position with { Z = Scalar.Clamp(Position.Z, 0, match.fieldEndY) }));
            Release();
        }
        else if (!HolderPlayer.IsGK && (holder.X < -GoalLineGrace || holder.X > match.fieldEndX + GoalLineGrace))
        {
            // Left at his feet, where the goal's or the goal line's trigger finds it.
            rigidbody.Position = holder with { Y = Position.Y };
            Release();
        }
    }

    private void SetFree(bool isFree)
    {
        rigidbody.IsKinematic = !isFree;
        Collider.Enabled = isFree;
    }

    private void IgnoreCollisionTemporary(PlayerBase playerBase)
    {
        var body = playerBase.PlayerController.BodyCollider;
        Collider.Ignore(body);
        CallAfter(Wait.RealSeconds(IGNORE_COLLISION_TIME_FOR_BALL_HITTER), () => Collider.Ignore(body, ignore: false));
    }
}
