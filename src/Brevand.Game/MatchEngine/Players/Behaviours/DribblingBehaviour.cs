/*
 * Rolls the dice only when starting, then leaves the movement to the inherited forward run for as
 * long as he holds the ball.
 */
namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>Now and then a skilful player runs on whoever is near him.</summary>
public sealed class DribblingBehaviour(RunForwardWithBallBehaviour.ForwardCurve forwardCurve)
    : RunForwardWithBallBehaviour(forwardCurve, BewareMod.Risky, ignoreChasing: true)
{
    private static readonly KeyCurve chanceCurveByFieldProgress = KeyCurve.Smooth((0, 0), (0.5f, 0.1f), (0.75f, 0.2f), (1, 0.3f));

    private static readonly KeyCurve chanceMultiplyCurveBySkill =
        KeyCurve.Smooth((50, 0), (70, 0.1f), (80, 0.2f), (90, 0.3f), (100, 0.4f));

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsHoldingBall || (!isAlreadyActive && Dice.Game.Fraction() >= Chance()))
            return false;

        Player.CurrentAct = Acts.Dribbling;
        // The base run is told that it is under way even on the first tick.
        return base.Behave(isAlreadyActive: true);
    }

    private float Chance()
    {
        var player = Player.MatchPlayer;
        var skill = player.ActualTopSpeed * 0.2f + player.ActualDribbleSpeed * 0.2f + player.ActualBallKeeping * 0.6f;
        // Skill 90 at progress 0.75 gives 0.3 * 0.2, or 6 tries in 100. Skill 50 gives 0, which no
        // roll can beat.
        return chanceMultiplyCurveBySkill.Evaluate(skill) * chanceCurveByFieldProgress.Evaluate(Player.PlayerFieldProgress);
    }
}
