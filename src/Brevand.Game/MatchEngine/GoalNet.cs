using Brevand.MatchEngine.EngineOptions;
using Brevand.MatchEngine.Players;

namespace Brevand.MatchEngine;

/// <summary>One goal, and the choice of where and how hard to shoot at it.</summary>
public sealed class GoalNet : Component
{
    /// <summary>An opponent further than this, in degrees, from the line of a shot is no longer in its way.</summary>
    private const float FullClearance = 45;
    private const float BlockedWeight = 0.5f;
    private const int Whim = 5;
    private const float LeastLift = 1;

    /// <summary>The middle of the goal line; its forward axis points into the pitch.</summary>
    public required Transform middlePoint { get; init; }

    /// <summary>Switched on while a goal is celebrated.</summary>
    public required SceneObject GoalColliders { get; init; }

    /// <summary>Switched on while a goal kick or a corner is awaited.</summary>
    public required SceneObject OutColliders { get; init; }

    /// <summary>The points that shots are aimed at, spread over the goal mouth.</summary>
    public required Transform[] goalPoints { get; init; }

    public required Transform leftLimit { get; init; }

    public required Transform rightLimit { get; init; }

    public Vector3 Position => middlePoint.Position;

    /// <summary>Into the pitch.</summary>
    public Vector3 Direction => middlePoint.Forward;

    /// <summary>Picks an aim point, leaning to the open and the low ones, and gives its clearance in degrees.</summary>
    public (Transform? Point, float Angle) GetShootingVector(PlayerBase playerBase, PlayerBase[] colliders)
    {
        (Transform? Point, float Angle) best = (null, 0);
        var lowestScore = float.MaxValue;
        foreach (var point in goalPoints)
        {
            var clearance = Clearance(playerBase.Position, point.Position, colliders);
            var score = (FullClearance - clearance) * BlockedWeight
                + Dice.Game.Range(0f, point.Position.Y)
                + Dice.Game.Range(-Whim, Whim);
            if (score < lowestScore)
                (best, lowestScore) = ((point, clearance), score);
        }

        return best;
    }

    /// <summary>The velocity of a player's shot at an aim point, with his error in it.</summary>
    public Vector3 GetShootingVectorFromPoint(PlayerBase playerBase, Transform point)
    {
        var settings = EngineSettings.Current;
        var line = point.Position - playerBase.Position;
        var distance = line.Length();
        var skill = playerBase.MatchPlayer.GetShooting();

        var errant = Ball.ApplyDirectionError(line, skill);
        var direction = Vectors.Lerp(errant, line, settings.ShootErrorRemoveByDistance.Evaluate(distance)).Normalized();
        var power = settings.ShootPowerByDistanceCurve.Evaluate(distance) * settings.ShootPowerBySkillCurve.Evaluate(skill / 100);
        var drive = 1 + settings.ShootingForwardAxisMultiplier;

        var velocity = direction * new Vector3(drive, 1, drive) * power;
        Log.Info($"[Shootpoint found] {velocity}");
        velocity.Y += distance * settings.ShootingUpAxisDistanceMultiplier;
        Log.Info($"[Shooting point y fixed] {velocity}");
        return velocity with { Y = MathF.Max(velocity.Y, LeastLift) };
    }

    private static float Clearance(Vector3 shooter, Vector3 point, PlayerBase[] blockers)
    {
        var clearance = blockers.Length == 0 ? 0 : FullClearance;
        foreach (var blocker in blockers)
            clearance = MathF.Min(clearance, Vectors.Angle(point - shooter, blocker.Position - shooter));
        return clearance;
    }
}
