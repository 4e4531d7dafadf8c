using Brevand.MatchEngine.EngineOptions;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>A shot that has been chosen but not yet struck.</summary>
/// <param name="Clearance">Degrees between the line of the shot and the nearest opponent.</param>
/// <param name="Direction">From where the shooter stood when he chose.</param>
public readonly record struct ShotAim(GoalNet Goal, Transform Point, float Clearance, Vector3 Direction)
{
    /// <summary>Null only for a goal without aim points.</summary>
    public static ShotAim? Choose(PlayerBase shooter, GoalNet goal, PlayerBase[] opponents) =>
        goal.GetShootingVector(shooter, opponents) is ({ } point, var clearance)
            ? new ShotAim(goal, point, clearance, point.Position - shooter.Position)
            : null;

    /// <summary>Has the shooter pull up and turn for the shot while his side holds its runs; true once he can strike.</summary>
    public bool LineUp(PlayerBase shooter, float deltaTime)
    {
        shooter.GameTeam.KeepPlayerBehavioursForAShortTime();
        shooter.Stop(deltaTime);
        return shooter.LookTo(deltaTime, Direction);
    }

    public Vector3 VelocityFor(PlayerBase shooter) =>
        EngineOptions_ShootingSettings.Current.shootPowerModByAngleFree.Evaluate(Clearance)
        * Goal.GetShootingVectorFromPoint(shooter, Point);
}
