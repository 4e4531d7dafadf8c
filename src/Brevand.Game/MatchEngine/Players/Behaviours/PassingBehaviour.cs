/*
 * Chooses a pass when the behaviour starts, then stops the player and turns him until he can play
 * it. Candidates filters the teammates and FindPassTarget chooses among them. The choice stays in
 * target for later calls, so the progress limits and filters count only at the start, while losing
 * the ball ends it on any call.
 */
using System.Runtime.InteropServices;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>Plays the best open pass.</summary>
/// <param name="frontXThreshold">When given, only to a teammate at least this far ahead; a negative one reaches back.</param>
public sealed class PassingBehaviour(
    float minBallProgress = 0f, float maxBallProgress = 1f, bool onlyIfCloserToGoalNet = false, float? frontXThreshold = null)
    : BaseBehaviour
{
    private readonly List<PlayerBase> candidates = [];
    private PlayerBase.PassTarget target;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!HasTheBall)
            return false;

        if (!isAlreadyActive)
        {
            if (BallProgress < minBallProgress || BallProgress > maxBallProgress)
                return false;
            target = Player.FindPassTarget(Candidates());
            if (!target.IsValid)
                return false;
            Log.Info($"[PassingBehaviour] OptionName: {target._OptionName}");
        }

        Player.CurrentAct = Acts.PassingToBetterOpportunity;
        // Repeated on each call while he turns, so the side holds its runs until the ball is
        // played.
        Player.GameTeam.KeepPlayerBehavioursForAShortTime();
        Player.Stop(deltaTime);
        if (TurnTo(target._Position))
            Player.PlayPass(target, lofted: target._PassType == PlayerBase.PassType.LongPass);
        return true;
    }

    private ReadOnlySpan<PlayerBase> Candidates()
    {
        var goal = targetGoalNet.Position;
        candidates.Clear();
        foreach (var teammate in teammates)
        {
            if (onlyIfCloserToGoalNet && teammate.DistanceTo(goal) >= Player.DistanceTo(goal))
                continue;
            if (frontXThreshold is not { } threshold || Player.IsFrontOfMe(teammate.Position, threshold))
                candidates.Add(teammate);
        }

        // The span looks straight into the list's storage, so it must be used up before candidates
        // is next changed.
        return CollectionsMarshal.AsSpan(candidates);
    }
}
