using Brevand.Data;
using Brevand.MatchEngine.EngineOptions;
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.MatchEngine.Players.InputBehaviours;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.MatchEngine.Teams;
using static Brevand.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour;

namespace Brevand.MatchEngine.Players;

public abstract partial class PlayerBase
{
    private const float BEHAVIOUR_CHANGE_OFFSET_AS_SECONDS = 0.2f;
    private const float UntilItDeclines = -1f;

    /// <summary>Everything he may do, most urgent first.</summary>
    public BaseBehaviour[] Behaviours => field ??= BindBehaviours();

    public BaseBehaviour? ActiveBehaviour { get; private set; }

    /// <summary>The behaviour whose turn it is in the tick under way; a kick that it orders is put down to it.</summary>
    public BaseBehaviour? Deciding { get; private set; }

    /// <summary>The game time after which the active behaviour is dropped and the list scanned again; -1 for never.</summary>
    public float NextBehaviour { get; set; }

    /// <summary>The behaviour he last took up, until it declines or he starts afresh; a watcher hears of each new one.</summary>
    private BaseBehaviour? lastChosen;

    /// <summary>The tail of the list that is particular to his role.</summary>
    protected virtual BaseBehaviour[] PrivateBehaviours => [];

    /// <summary>The percentage of decision ticks that a side of this level sleeps through.</summary>
    public static int DifficultySkipRate(AILevel level) => level switch
    {
        AILevel.Amateur => 80,
        AILevel.SemiPro => 45,
        AILevel.Professional => 25,
        AILevel.WorldClass => 5,
        _ => 0,
    };

    /// <summary>One decision tick: the forced behaviours, else the active one, else the first of the list that applies.</summary>
    public void ProcessBehaviours(float time)
    {
        if (PlayerController.IsAnimationABlocker(EngineOptions_BallHitAnimations.Current.BlockBehavioursWhenThisClipsAreaPlaying))
            return;
        if (DifficultySkipRate(GameTeam.Team.AILevel) > Dice.Game.Range(0, 100))
            return;
        if (RunForcedBehaviours())
            return;

        if (NextBehaviour >= 0f && NextBehaviour < time)
            ActiveBehaviour = null;

        if (ActiveBehaviour is null)
            ScanBehaviours(time);
        else
            RunActiveBehaviour(ActiveBehaviour);
    }

    /// <summary>The first behaviour of his list that is a <typeparamref name="T"/>, if his role has one.</summary>
    public T? FindBehaviour<T>() where T : BaseBehaviour
    {
        foreach (var behaviour in Behaviours)
        {
            if (behaviour is T found)
                return found;
        }

        return null;
    }

    /// <summary>
    /// Whether this is still what he last took up. The scan that ends a choice's fifth of a second asks the behaviour
    /// afresh, as if it were not already acting, and the same answer goes on with it.
    /// </summary>
    public bool IsStillDoing(BaseBehaviour behaviour) => behaviour == lastChosen;

    /// <summary>Makes one behaviour act for him until it declines. Nothing happens when his role does not have it.</summary>
    public void ActivateBehaviour<T>() where T : BaseBehaviour
    {
        Log.Info($"Activate behaviour {typeof(T).Name}");
        if (FindBehaviour<T>() is not { } behaviour)
        {
            Log.Info($"Activate behaviour {typeof(T).Name} but not found in behaviour list.");
            return;
        }

        ActiveBehaviour = behaviour;
        NextBehaviour = UntilItDeclines;
        Choose(behaviour);
    }

    /// <summary>Drops whatever he was doing, so that his next tick scans the list from the top.</summary>
    public void ResetBehaviours()
    {
        foreach (var behaviour in Behaviours)
            behaviour.ForceBehaviour = false;

        ActiveBehaviour = lastChosen = null;
        NextBehaviour = 0f;
    }

    protected virtual BaseBehaviour[] CreateBehaviours() => [.. BaseBehaviours(), .. PrivateBehaviours];

    /// <summary>The head of every outfield list: the user's buttons, the restarts, then what anyone does with the ball.</summary>
    private static BaseBehaviour[] BaseBehaviours() =>
    [
        new InputTackleBehaviour(),
        new InputCrossBehaviour(),
        new InputShortPassBehaviour(),
        new InputThroughtPassBehaviour(),
        new InputShootBehaviour(),
        new InputBlockRestBehaviour(),

        new ThrowInBehaviour(),
        new CornerBehaviour(),
        new KickOffBehaviour(),
        new OurGKDegageBehaviour(),
        new OpponentGKDegageBehaviour(),
        new IsInOffsideBehaviour(),

        new ChipShootingBehaviour(),
        new ShootingBehaviour(minBallProgress: 0.75f, toleranceMulti: 0.5f),
        new RunForwardWithBallBehaviour(
            ForwardCurve.Wingman, BewareMod.SuperCareful, maxBallProgress: 0.4f, movementType: MovementType.Normal),
        new RunForwardWithBallBehaviour(ForwardCurve.Wingman, BewareMod.Risky, maxBallProgress: 0.65f, minBallHeight: 0.5f),
        new ShootingBehaviour(),
        new CrossingBehaviour(minBallProgress: 0.925f, chanceMultiplier: 2f),
        new DribblingBehaviour(ForwardCurve.MostlyStraight),
        new RunForwardWithBallBehaviour(ForwardCurve.EarlyToGoal, BewareMod.Careful, minBallProgress: 0.5f),
        new ShootingBehaviour(toleranceMulti: 1.25f),
        new RunForwardWithBallBehaviour(ForwardCurve.EarlyToGoal, BewareMod.Normal, minBallProgress: 0.7f),
        new ShootingBehaviour(toleranceMulti: 1.5f),
        new CrossingBehaviour(minBallProgress: 0.8f),
        new PassingBehaviour(minBallProgress: 0.8f, frontXThreshold: 5f),
        new PassingBehaviour(maxBallProgress: 0.95f),
        new ShootingBehaviour(toleranceMulti: 2.5f),
        new CrossingBehaviour(minBallProgress: 0.925f, chanceMultiplier: 10f),
        new CrossingBehaviour(minBallProgress: 0.8f),
        new CrossingBehaviour(minBallProgress: 0.7f, chanceMultiplier: 0.25f),
        new CriticalSendBallToSafe(),
    ];

    private BaseBehaviour[] BindBehaviours()
    {
        var behaviours = CreateBehaviours();
        foreach (var behaviour in behaviours)
            behaviour.SetBehaviour(this, GameTeam.Context);
        return behaviours;
    }

    private bool RunForcedBehaviours()
    {
        var anyForced = false;
        foreach (var behaviour in Behaviours)
        {
            if (!behaviour.ForceBehaviour)
                continue;

            anyForced = true;
            Trace("Forced behaviour", behaviour);
            Deciding = behaviour;
            behaviour.Behave(isAlreadyActive: behaviour == ActiveBehaviour);
        }

        return anyForced;
    }

    private void RunActiveBehaviour(BaseBehaviour behaviour)
    {
        Trace("Active behaviour", behaviour);
        Deciding = behaviour;
        if (!behaviour.Behave(isAlreadyActive: true))
            ActiveBehaviour = lastChosen = null;
    }

    private void ScanBehaviours(float time)
    {
        foreach (var behaviour in Behaviours)
        {
            // Only a behaviour that an earlier one activated during this very scan can be active here.
            var wasActive = behaviour == ActiveBehaviour;
            Deciding = behaviour;
            if (behaviour.Behave(wasActive))
            {
                ActiveBehaviour = behaviour;
                NextBehaviour = time + BEHAVIOUR_CHANGE_OFFSET_AS_SECONDS;
                Trace("Active behaviour changed to", behaviour);
                Choose(behaviour);
                return;
            }

            if (wasActive)
            {
                Log.Info($"[ProcessBehaviours] Active behaviour reset (was => {behaviour.GetType().Name})");
                ActiveBehaviour = lastChosen = null;
            }
        }
    }

    /// <summary>The same behaviour picked again by the next scan goes on with what it was doing: that is no new choice.</summary>
    private void Choose(BaseBehaviour behaviour)
    {
        if (behaviour == lastChosen)
            return;

        lastChosen = behaviour;
        PlayWatch.Current?.Chose(behaviour);
    }

    private void Trace(string what, BaseBehaviour behaviour)
    {
        if (PlayerController.IsDebuggerEnabled)
            Log.Info($"[ProcessBehaviours] {what} => {behaviour.GetType().Name}");
    }
}
