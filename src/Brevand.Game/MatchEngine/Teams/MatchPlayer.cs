/*
 * Turns a database player's raw skills into the figures one match plays with. The constructor
 * stores its arguments and calls Setup, which sends each raw skill through ModifySkill with a
 * curve from PlayerSkillCurves.Current and keeps the rounded result. The Get methods then multiply
 * a stored figure by a modifier from EngineSettings.Current at each call. A changed modifier
 * therefore tells at once, while a changed curve or database entry reaches only players built
 * afterwards.
 */
using Brevand.Data;
using Brevand.Database;
using Brevand.MatchEngine.EngineOptions;

namespace Brevand.MatchEngine.Teams;

/// <summary>A database player as one match sees him: his position, his shirt number and his effective skills.</summary>
public sealed class MatchPlayer
{
    /// <summary>
    /// The part of the top speed left at a dribble speed of 0; the dribble speed earns back the
    /// other quarter. A GetDribbleSpeed of 60 gives 0.6 * 0.25 + 0.75 = 0.9.
    /// </summary>
    private const float SlowestDribbleShare = 0.75f;

    public MatchPlayer(int number, PlayerEntry player, Positions position)
    {
        Number = number;
        Player = player;
        Position = position;
        // Setup reads Player, so it has to follow the assignments above.
        Setup();
    }

    public PlayerEntry Player { get; }
    public Positions Position { get; }

    /// <summary>The shirt number, 1 to 11; referees carry 0.</summary>
    public int Number { get; }

    /// <summary>
    /// Whole numbers, written only by Setup. Nothing clamps them, so they stay within 0 to 100 only
    /// as long as the curve stays within 0 to 1. A curve that answers 0.625 gives 62, as the half
    /// rounds to even.
    /// </summary>
    public int ActualStrength { get; private set; }
    public int ActualAcceleration { get; private set; }
    public int ActualTopSpeed { get; private set; }
    public int ActualDribbleSpeed { get; private set; }
    public int ActualPassing { get; private set; }
    public int ActualLongBall { get; private set; }
    public int ActualAgility { get; private set; }
    public int ActualShooting { get; private set; }
    public int ActualShootPower { get; private set; }
    public int ActualPositioning { get; private set; }
    public int ActualReaction { get; private set; }
    public int ActualBallControl { get; private set; }
    public int ActualTackling { get; private set; }
    public int ActualBallKeeping { get; private set; }
    public int ActualJump { get; private set; }

    /// <summary>Passes a raw skill (0 to 100) through its response curve. Halves round to even.</summary>
    public static int ModifySkill(int skill, KeyCurve curve) => (int)MathF.Round(curve.Evaluate(skill / 100f) * 100f);

    /// <summary>
    /// The product is neither rounded nor capped: a stored 80 with a modifier of 1.5 gives 120.
    /// </summary>
    public float GetStrength() => ActualStrength * EngineSettings.Current.StrengthModifier;
    public float GetAcceleration() => ActualAcceleration * EngineSettings.Current.AccerelationModifier;
    public float GetTopSpeed() => ActualTopSpeed * EngineSettings.Current.TopSpeedModifier;
    public float GetDribbleSpeed() => ActualDribbleSpeed * EngineSettings.Current.DribbleModifier;
    /// <summary>
    /// Scaled by the passing modifier, just as Setup shapes the long ball with the passing curve.
    /// </summary>
    public float GetLongBall() => ActualLongBall * EngineSettings.Current.PassingModifier;
    public float GetAgility() => ActualAgility * EngineSettings.Current.AgilityModifier;
    public float GetShooting() => ActualShooting * EngineSettings.Current.ShootingModifier;

    /// <summary>The share of his top speed that he keeps with the ball at his feet.</summary>
    public float GetDribbleSpeedModifier() => GetDribbleSpeed() / 100f * (1f - SlowestDribbleShare) + SlowestDribbleShare;

    private void Setup()
    {
        var curves = PlayerSkillCurves.Current;
        ActualStrength = ModifySkill(Player.strength, curves.StrengthCurve);
        // Acceleration and top speed share one curve, so retuning it moves both. The same holds
        // for the other curves used twice below: passing, shooting and tackling.
        ActualAcceleration = ModifySkill(Player.acceleration, curves.SpeedCurve);
        ActualTopSpeed = ModifySkill(Player.topSpeed, curves.SpeedCurve);
        ActualDribbleSpeed = ModifySkill(Player.dribbleSpeed, curves.DribbleSpeedCurve);
        ActualPassing = ModifySkill(Player.passing, curves.PassingCurve);
        ActualLongBall = ModifySkill(Player.longBall, curves.PassingCurve);
        ActualAgility = ModifySkill(Player.agility, curves.AgilityCurve);
        ActualShooting = ModifySkill(Player.shooting, curves.ShootingCurve);
        ActualShootPower = ModifySkill(Player.shootPower, curves.ShootingCurve);
        ActualPositioning = ModifySkill(Player.positioning, curves.PositioningCurve);
        ActualReaction = ModifySkill(Player.reaction, curves.ReactionCurve);
        ActualBallControl = ModifySkill(Player.ballControl, curves.BallControlCurve);
        ActualTackling = ModifySkill(Player.tackling, curves.TacklingCurve);
        ActualBallKeeping = ModifySkill(Player.ballKeeping, curves.TacklingCurve);
        ActualJump = ModifySkill(Player.jump, curves.JumpingCurve);
    }
}
