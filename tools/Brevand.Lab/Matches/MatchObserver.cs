/*
 * Gathers one match's digest, ball stalls, broken frames and event counts. Handlers set up in the
 * constructor count throw-ins, goal kicks and goals from the box as they are raised, while Watch
 * takes in one frame per call and ends by passing the frame on to the census. Hash, stall and kick
 * timers carry over between calls, so a skipped or repeated frame changes the results.
 */
using Brevand.Content.Stadium;
using Brevand.Events;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Players;

namespace Brevand.Lab.Matches;

/// <summary>Watches one match, frame by frame, for what its own statistics do not count.</summary>
public sealed class MatchObserver
{
    private const float StallRadius = 2;
    private const float LongestKickSeconds = 2;
    private const ulong HashStart = 14695981039346656037;
    private const ulong HashPrime = 1099511628211;

    private readonly MatchManager match;
    private readonly float[] secondsInAKick = new float[MatchManager.AllPlayers.Length];
    private Vector3 lastKick;
    private Vector3 stallSpot;
    private ulong hash = HashStart;

    /// <summary>Its subscriptions end with the engine, so there is one observer to a game.</summary>
    public MatchObserver(MatchManager match)
    {
        this.match = match;
        Census = new Census(match);
        // Kept for the goal handler, which needs the spot of the latest hit and not where the ball
        // is once it has scored.
        match.ball.OnBallHit += _ => lastKick = match.ball.Position;
        EventManager.Subscribe<ThrowInEvent>(_ => ThrowIns++);
        EventManager.Subscribe<ShootWentOutEvent>(_ => GoalKicks++);
        EventManager.Subscribe<GoalEvent>(goal => GoalsFromBox += IsInTheBox(lastKick, goal.HomeOrAway) ? 1 : 0);
    }

    public Census Census { get; }

    public int ThrowIns { get; private set; }

    public int GoalKicks { get; private set; }

    public int GoalsFromBox { get; private set; }

    public int BrokenFrames { get; private set; }

    /// <summary>For how many real seconds the ball has now been in one place.</summary>
    public float Stall { get; private set; }

    public float LongestStall { get; private set; }

    public string Digest => hash.ToString("x16");

    public void Watch()
    {
        if (match.MatchFlags == MatchStatus.None || match.matchEnded)
            return;

        var isSound = Digested(match.ball.Position);
        // The operators do not short-circuit, so after one bad position the remaining players are
        // still hashed and their kick timers still advance.
        foreach (var player in MatchManager.AllPlayers)
            isSound &= Digested(player.Position) & !IsStuckInAKick(player);
        BrokenFrames += isSound ? 0 : 1;

        var isCelebrating = (match.MatchFlags & MatchStatus.Special) != 0;
        // The spot moves only once the ball is over 2 m from it, so a ball rocking 1.5 m back and
        // forth keeps adding to the stall.
        if (isCelebrating || Vector3.Distance(match.ball.Position, stallSpot) > StallRadius)
            (stallSpot, Stall) = (match.ball.Position, 0);
        else
            Stall += Clock.RealDeltaTime;
        LongestStall = MathF.Max(LongestStall, Stall);
        Census.Watch();
    }

    public static bool IsInTheBox(Vector3 point, bool atHomeEnd) =>
        (atHomeEnd ? point.X : PitchDimensions.Length - point.X) <= PitchDimensions.PenaltyAreaDepth
        && MathF.Abs(point.Z - PitchDimensions.Centre.Z) <= PitchDimensions.PenaltyAreaWidth / 2;

    private bool IsStuckInAKick(PlayerBase player)
    {
        // Player ids index the array, so they must be below its length. A kick hung for 3 seconds
        // breaks each frame of its last second.
        ref var seconds = ref secondsInAKick[player.MatchPlayer.Player.id];
        seconds = player.ballHitAnimationEvent == BallHitAnimationEvent.None ? 0 : seconds + Clock.DeltaTime;
        return seconds > LongestKickSeconds;
    }

    /// <summary>Folds a position into the digest; false if it is not a number.</summary>
    private bool Digested(Vector3 position)
    {
        // Hashes raw bits, in order, so a difference in a float's last place changes the digest.
        for (var axis = 0; axis < 3; axis++)
            hash = (hash ^ BitConverter.SingleToUInt32Bits(position[axis])) * HashPrime;
        return position.IsFinite();
    }
}
