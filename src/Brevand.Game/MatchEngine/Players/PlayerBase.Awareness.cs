using Brevand.MatchEngine.EngineOptions;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.Players;

// What a player reads of the game: who is ahead, who can reach him, where to meet a runner, which way is free.
public abstract partial class PlayerBase
{
    private const float AVOIDANCE_MIN_ANGLE = -50f;
    private const float AVOIDANCE_MAX_ANGLE = 50f;
    private const float AvoidanceStride = 2f;

    // A chaser's way counts this many times over, less as he stands ahead of the run or toward the goal.
    private const float ChaseDetour = 2.5f;
    private const float GoalSideShortcut = 0.25f;
    private const float ChaseSecondsPerMetre = 0.3f;
    private const float RunningChaserBonus = 0.04f;

    /// <summary>The marker who would reach him first, kept for one frame so that he can glance at him.</summary>
    private PlayerBase? chaserTarget;

    public Vector3 PredictPositionWithVelocityMod(float velocityMod) => Position + Velocity * velocityMod;

    /// <summary>Whether a position is on the pitch and at least the margin away from every line.</summary>
    public static bool BoundCheck(float fieldBoundCheck, Vector3 position, Vector2 fieldSize) =>
        position.X >= fieldBoundCheck && position.X <= fieldSize.X - fieldBoundCheck
        && position.Z >= fieldBoundCheck && position.Z <= fieldSize.Y - fieldBoundCheck;

    /// <summary>How far a position is from his own goal line.</summary>
    public float XPower(float sizeOfFieldX, Vector3 position) => toGoalXDirection > 0 ? position.X : sizeOfFieldX - position.X;

    /// <summary>Whether a point is at least <paramref name="threshold"/> metres further up the pitch than he is.</summary>
    public bool IsFrontOfMe(Vector3 target, float threshold = 0f) =>
        toGoalXDirection > 0 ? target.X >= Position.X + threshold : target.X <= Position.X - threshold;

    public float DistanceTo(Vector3 point) => Vector3.Distance(Position, point);

    /// <summary>Whether an opponent would reach him in time. One ahead of his run, or goal-side, counts as nearer.</summary>
    public (bool CanChase, float ReachTime) CanChaseMe(PlayerBase player, float carefulness)
    {
        var toChaser = player.Position - Position;
        var bearing = toChaser.Normalized();
        var aheadOfRun = Vector3.Dot(Direction, bearing);
        var towardGoal = Vector3.Dot((TargetGoalNet - Position).Normalized(), bearing);
        var way = toChaser.Length() * (ChaseDetour - aheadOfRun - GoalSideShortcut * towardGoal);
        var reachTime = way * ChaseSecondsPerMetre / (player.TargetMoveSpeed * RunningChaserBonus + 1f);
        return (reachTime < carefulness, reachTime);
    }

    public bool CanMyMarkersChaseMe(float carefulness)
    {
        var soonest = float.PositiveInfinity;
        chaserTarget = null;
        foreach (var marker in Markers.Slots)
        {
            if (marker is not { IsOnHisFeet: true })
                continue;

            var reachTime = CanChaseMe(marker, carefulness).ReachTime;
            if (reachTime < soonest)
                (chaserTarget, soonest) = (marker, reachTime);
        }

        return soonest < carefulness;
    }

    /// <summary>Where one player should run to meet another.</summary>
    public static Vector3 Predicter(PlayerBase sourcePlayer, PlayerBase targetPlayer) =>
        Predicter(sourcePlayer, targetPlayer.Position, targetPlayer.Velocity);

    /// <summary>A point ahead of the target: further the more distant it is and the faster it runs away.</summary>
    public static Vector3 Predicter(PlayerBase source, Vector3 target, Vector3 targetVelocity) =>
        target + targetVelocity.Normalized() * AngleDifferenceMod(AngleBetweenPlayer(source, target, targetVelocity), source);

    /// <summary>The players who would meet the target soonest, of those within marking range.</summary>
    public static Ranking BestOptionsToTargetPlayer(
        PlayerBase target, ReadOnlySpan<PlayerBase> players, float ballProgress, int howManyPlayersToPick,
        bool considerOffside = true)
    {
        var settings = EngineSettings.Current;
        var maxDistance = settings.BestOptionToTargetMaxDistanceByBallProgressCurve.Evaluate(ballProgress);
        var best = new Ranking(howManyPlayersToPick);
        foreach (var player in players)
        {
            if (!player.IsAvailable(considerOffside))
                continue;

            var distance = player.DistanceTo(Predicter(player, target))
                + (player.IsGK ? settings.BestOptionToTargetGKAddition : 0f);
            if (distance < maxDistance)
                best.Offer(player, distance / player.Pace);
        }

        return best;
    }

    /// <summary>The players who would reach a fixed point soonest.</summary>
    public static Ranking BestOptionsToTargetPosition(
        Vector3 position, ReadOnlySpan<PlayerBase> players, int howManyPlayersToPick, bool considerOffside = true)
    {
        var best = new Ranking(howManyPlayersToPick);
        foreach (var player in players)
        {
            if (player.IsAvailable(considerOffside))
                best.Offer(player, player.DistanceTo(position) / player.Pace);
        }

        return best;
    }

    /// <summary>With anyone near, bends a move away from them and shortens it to one stride.</summary>
    public Vector3 AvoidMarkers(PlayerBase[] targets, Vector3 targetPosition, float avoidanceDistance = 7f)
    {
        var avoidanceCurve = EngineSettings.Current.AvoidanceCurve;
        var position = Position;
        var away = Vector3.Zero;
        var isCrowded = false;
        foreach (var other in targets)
        {
            // His own side's list holds him too, and a man does not step aside from himself.
            if (other == this || other.IsGK || !other.IsOnHisFeet)
                continue;

            var offset = position - other.Position;
            var weight = avoidanceCurve.Evaluate(MathF.Max(0f, (avoidanceDistance - offset.Length()) / avoidanceDistance));
            if (weight <= 0f)
                continue;

            away += offset.Normalized() * weight;
            isCrowded = true;
        }

        if (!isCrowded)
            return targetPosition;

        var heading = targetPosition - position;
        var turn = Math.Clamp(Vectors.SignedAngle(heading, away), AVOIDANCE_MIN_ANGLE, AVOIDANCE_MAX_ANGLE);
        return position + Rotations.Yaw(turn).Rotate(heading.Normalized()) * AvoidanceStride;
    }

    private float Pace => MatchPlayer.GetAcceleration() * MatchPlayer.GetTopSpeed();

    private bool IsAvailable(bool considerOffside) => IsOnHisFeet && !(considerOffside && CaughtInOffside);

    private static float AngleBetweenPlayer(PlayerBase sourcePlayer, Vector3 targetPosition, Vector3 targetVelocity)
    {
        var toSource = sourcePlayer.Position - targetPosition;
        return AngleDistanceMod(toSource.Length()) * targetVelocity.Length() * Vectors.Angle(toSource, targetVelocity);
    }

    private static float AngleDistanceMod(float distance) => MathF.Pow(distance, EngineSettings.Current.Angle_Distance_Power);

    private static float AngleDifferenceMod(float angle, PlayerBase source)
    {
        var settings = EngineSettings.Current;
        return MathF.Pow(angle, settings.Angle_Power) * settings.Angle_Multi
            * settings.Angle_PlayerProgress.Evaluate(source.PlayerFieldProgress);
    }
}
