/*
 * Turns a press of a pass button into a kick by the man the user steers. Behave looks for the
 * teammate nearest the stick's direction, then for the best spot that allows this kind of pass,
 * and holds the result in passTarget while the player stops and turns. Play then hands it to
 * Player.PlayPass and clears it, as does losing the ball. The sealed classes at the end only fix
 * the pass type.
 */
using Brevand.FrontEnd.Stadium;
using Brevand.MatchEngine.Players.Behaviours;
using static Brevand.MatchEngine.Players.PlayerBase;

namespace Brevand.MatchEngine.Players.InputBehaviours;

/// <summary>A pass button: plays the ball to the teammate who lies most nearly where the stick points.</summary>
public abstract class AbstractInputPassBehaviour(PassType passType) : BaseBehaviour, IInputBehaviour
{
    /// <summary>Only a teammate dead behind the stick is out of reach.</summary>
    private const float WidestAngle = 175f;

    private PassTarget passTarget;

    public bool IsTriggered { get; set; }
    public Vector3 InputDirection { get; set; }

    public override bool Behave(bool isAlreadyActive)
    {
        if (!IsTriggered && !isAlreadyActive)
            return false;

        // Spent before the checks below, so a press made without the ball is not saved up for
        // later.
        IsTriggered = false;
        if (!Player.isInputControlled || !Player.IsHoldingBall)
            return false;

        if (Player.IsCornerHolder)
        {
            CornerKick.Take(Player, CornerKick.ChooseTarget(Player));
            return true;
        }

        // A valid target is kept from call to call, so moving the stick during the turn does not
        // change the receiver. A call that is not already active stores the target and goes no
        // further.
        if (!passTarget.IsValid)
            passTarget = FindTarget();
        if (!passTarget.IsValid || !isAlreadyActive)
            return false;

        Player.CurrentAct = Acts.InputPass;
        Player.GameTeam.KeepPlayerBehavioursForAShortTime();
        Player.Stop(deltaTime);
        if (TurnTo(passTarget._Position))
            Play();
        return true;
    }

    public override void OnBallLost() => passTarget = default;

    private void Play()
    {
        Player.PlayPass(passTarget, lofted: passType == PassType.LongPass);
        if (passType == PassType.ThroughtPass)
            SoundManager.Instance?.PlayCommentaryImmediate("throughinput");
        if (passType != PassType.LongPass)
            Log.Error($"{passType}passssssssssssssssssssssssssssss");
        passTarget = default;
    }

    private PassTarget FindTarget()
    {
        if (TeammateAimedAt() is not { } receiver)
            return default;

        PassSpot? best = null;
        foreach (var spot in Player.FindPassPositions(receiver))
        {
            // The strict comparison keeps the earlier of two equal spots: priorities 2, 5, 5 give
            // the second.
            if (spot.EnableUserInput && spot.Allows(passType) && (best is null || spot.Priority > best.Value.Priority))
                best = spot;
        }

        if (best is not { } chosen)
            return default;

        Log.Info($"[InputPassBehaviour] OptionName: {chosen.OptionName}");
        // The button's type only filters the spots. The target is built from the spot's own first
        // type, though Play still goes by the button when it chooses a lofted ball.
        return Player.TargetOf(chosen.PassTypes[0], chosen);
    }

    private PlayerBase? TeammateAimedAt()
    {
        var aimedAt = new Ranking(1);
        foreach (var teammate in teammates)
        {
            // Distance does not count: a man 40 metres off at 5 degrees beats one 5 metres off at
            // 10.
            var angle = Vectors.Angle(InputDirection, teammate.Position - Player.Position);
            if (teammate != Player && angle < WidestAngle)
                aimedAt.Offer(teammate, angle);
        }

        return aimedAt.First;
    }
}

public sealed class InputShortPassBehaviour() : AbstractInputPassBehaviour(PassType.ShortPass);

public sealed class InputCrossBehaviour() : AbstractInputPassBehaviour(PassType.LongPass);

public sealed class InputThroughtPassBehaviour() : AbstractInputPassBehaviour(PassType.ThroughtPass);
