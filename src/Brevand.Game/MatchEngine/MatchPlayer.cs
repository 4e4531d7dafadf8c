/*
 * Turns the raw skills of a database entry into the effective skills of one match. The constructor
 * sends each skill once through a curve of PlayerSkillCurves.Current and stores the rounded
 * result, so an existing instance keeps its values if the curves change later. The Get methods
 * work differently: at each call they multiply a stored skill by a modifier read from
 * EngineSettings.Current. GetDribbleSpeedModifier builds on one of them to give a share instead of
 * a skill.
 */
using Brevand.Data;
using Brevand.Database;

namespace Brevand.MatchEngine;

/// <summary>A database player as one match sees him: his position, his shirt number and his effective skills.</summary>
public sealed class MatchPlayer
{
    /// <summary>
    /// The share at a dribble speed of 0; the remaining 0.25 is earned in proportion. A
    /// GetDribbleSpeed of 60 gives 0.6 * 0.25 + 0.75 = 0.9, and 100 gives the full 1.
    /// </summary>
    private const float SlowestDribbleShare = 0.75f;

    public MatchPlayer(int number, PlayerEntry player, Positions position)
    {
        Number = number;
        Player = player;
        Position = position;

        var curves = PlayerSkillCurves.Current;
        // A skill of 70 is looked up at 0.7 on the curve. If the curve answers 0.625, that makes
        // 62.5 and is stored as 62; an answer of 0.375 makes 37.5 and is stored as 38.
        ActualStrength = ModifySkill(player.strength, curves.StrengthCurve);
        // Acceleration and top speed share one curve, as do passing with long ball, shooting with
        // shoot power, and tackling with ball keeping. Retuning such a curve moves both skills.
        ActualAcceleration = ModifySkill(player.acceleration, curves.SpeedCurve);
        ActualTopSpeed = ModifySkill(player.topSpeed, curves.SpeedCurve);
        ActualDribbleSpeed = ModifySkill(player.dribbleSpeed, curves.DribbleSpeedCurve);
        ActualPassing = ModifySkill(player.passing, curves.PassingCurve);
        ActualLongBall = ModifySkill(player.longBall, curves.PassingCurve);
        ActualAgility = ModifySkill(player.agility, curves.AgilityCurve);
        ActualShooting = ModifySkill(player.shooting, curves.ShootingCurve);
        ActualShootPower = ModifySkill(player.shootPower, curves.ShootingCurve);
        ActualPositioning = ModifySkill(player.positioning, curves.PositioningCurve);
        ActualReaction = ModifySkill(player.reaction, curves.ReactionCurve);
        ActualBallControl = ModifySkill(player.ballControl, curves.BallControlCurve);
        ActualTackling = ModifySkill(player.tackling, curves.TacklingCurve);
        ActualBallKeeping = ModifySkill(player.ballKeeping, curves.TacklingCurve);
        ActualJump = ModifySkill(player.jump, curves.JumpingCurve);
    }

    public PlayerEntry Player { get; }
    public Positions Position { get; }

    /// <summary>The shirt number, 1 to 11; referees carry 0.</summary>
    public int Number { get; }

    /// <summary>
    /// Whole numbers, set only by the constructor. They stay within 0 to 100 only while the curves
    /// answer within 0 to 1, since ModifySkill does not clamp.
    /// </summary>
    public int ActualStrength { get; }
    public int ActualAcceleration { get; }
    public int ActualTopSpeed { get; }
    public int ActualDribbleSpeed { get; }
    public int ActualPassing { get; }
    public int ActualLongBall { get; }
    public int ActualAgility { get; }
    public int ActualShooting { get; }
    public int ActualShootPower { get; }
    public int ActualPositioning { get; }
    public int ActualReaction { get; }
    public int ActualBallControl { get; }
    public int ActualTackling { get; }
    public int ActualBallKeeping { get; }
    public int ActualJump { get; }

    /// <summary>Passes a raw skill (0 to 100) through its response curve. Halves round to even.</summary>
    public static int ModifySkill(int skill, KeyCurve curve) => (int)MathF.Round(curve.Evaluate(skill / 100f) * 100f);

    public float GetStrength() => ActualStrength * EngineSettings.Current.StrengthModifier;
    public float GetAcceleration() => ActualAcceleration * EngineSettings.Current.AccerelationModifier;
    public float GetTopSpeed() => ActualTopSpeed * EngineSettings.Current.TopSpeedModifier;
    public float GetDribbleSpeed() => ActualDribbleSpeed * EngineSettings.Current.DribbleModifier;
    /// <summary>
    /// Long balls scale with the passing modifier, just as they share the passing curve.
    /// </summary>
    public float GetLongBall() => ActualLongBall * EngineSettings.Current.PassingModifier;
    public float GetAgility() => ActualAgility * EngineSettings.Current.AgilityModifier;
    public float GetShooting() => ActualShooting * EngineSettings.Current.ShootingModifier;

    /// <summary>The share of his top speed that he keeps with the ball at his feet.</summary>
    public float GetDribbleSpeedModifier() => GetDribbleSpeed() / 100f * (1f - SlowestDribbleShare) + SlowestDribbleShare;
}
