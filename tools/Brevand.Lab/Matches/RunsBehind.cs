/*
 * Keeps a record of each run behind the line that begins while a man has the ball, and turns the
 * records into named counts. Started opens a record, Chose and Kicked note in it what that man
 * does, and Watch samples each frame whether the runner is open and closes the record when the run
 * is over. Chose and Kicked must come before the Watch that closes a run, since End reads what
 * they stored. PlaceOfRunner looks for the runner among the engine's open passes; when he is
 * missing, WhyClosed repeats the tests to see which shut him out.
 */
using System.Runtime.InteropServices;
using Brevand.MatchEngine;
using Brevand.MatchEngine.EngineOptions;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.Behaviours;

namespace Brevand.Lab.Matches;

/// <summary>
/// Follows every run behind the line from its start to its end: what the man on the ball was doing when it began and
/// while it lasted, whether he chose to pass, whether the runner was open to him, and why the run ended.
/// </summary>
public sealed class RunsBehind
{
    private readonly SortedDictionary<string, int> counts = [];
    private readonly Dictionary<RunBehindDefenseLineBehaviour, Run> runs = [];
    private readonly List<PlayerBase> receivers = [];
    /// <summary>
    /// Gathers the finished runs so that the dictionary is not changed while Watch walks through
    /// it.
    /// </summary>
    private readonly List<RunBehindDefenseLineBehaviour> ended = [];

    public SortedDictionary<string, int> Counts => counts;

    public void Started(RunBehindDefenseLineBehaviour behaviour, PlayerBase? holder)
    {
        // Every later question is about the man on the ball, so a run that starts without one is
        // not followed.
        if (holder is null)
            return;

        runs[behaviour] = new Run(behaviour.Player, holder, Clock.Time);
        Count("runs");
        Count("start:holder " + NameOf(holder.ActiveBehaviour));
        // Progress is rounded down to steps of 5%: 0.87 gives 17 twentieths, told as 85%.
        Count($"start:runner at progress {(int)(behaviour.Player.PlayerFieldProgress * 20) * 5:00}%");
    }

    /// <summary>A player took up a behaviour: if it is a pass by the man on the ball, he chose to pass.</summary>
    public void Chose(BaseBehaviour behaviour)
    {
        if (behaviour is not PassingBehaviour)
            return;

        // Several runners may go for the same holder at once, and his choice counts for each of
        // their runs.
        foreach (var run in runs.Values)
        {
            if (run.Holder == behaviour.Player)
                run.Passes++;
        }
    }

    public void Kicked(PlayerBase kicker, string kind)
    {
        foreach (var run in runs.Values)
        {
            // Only the holder's first kick counts; if he gets the ball again during the run, a
            // second kick leaves the record as it was.
            if (run.Holder == kicker && run.Kick is null)
                (run.Kick, run.ToRunner) = (kind, kicker.PassingTarget == run.Runner);
        }
    }

    public void Watch(MatchManager match)
    {
        ended.Clear();
        foreach (var (behaviour, run) in runs)
        {
            // A run lasts as long as its behaviour is forced. The frame in which that ends is not
            // sampled.
            if (!behaviour.ForceBehaviour)
            {
                ended.Add(behaviour);
                continue;
            }

            // The record stays open after the ball leaves the holder, but only frames with him on
            // the ball are counted, so the "frames" figures share one base.
            if (match.ball.HolderPlayer != run.Holder)
                continue;

            Count("frames");
            Count("during:holder " + NameOf(run.Holder.ActiveBehaviour));
            var place = PlaceOfRunner(run);
            // Once set, these stay set: a single open frame is enough for End to call the runner
            // open.
            run.WasOpen |= place >= 0;
            run.WasBest |= place == 0;
            Count("frames:runner open", place >= 0);
            Count("frames:runner best", place == 0);
            if (place < 0)
                WhyClosed(run);
        }

        foreach (var behaviour in ended)
        {
            End(runs[behaviour], match);
            _ = runs.Remove(behaviour);
        }
    }

    private static string NameOf(BaseBehaviour? behaviour) => behaviour?.GetType().Name ?? "none";

    private void End(Run run, MatchManager match)
    {
        // The first arm that fits wins, so a kick outranks offside and offside outranks a lost
        // ball. A through ball meant for someone else falls to the second arm as "holder through".
        // A loose ball counts as lost.
        var why = run switch
        {
            { Kick: "through", ToRunner: true } => "through",
            { Kick: { } kind } => "holder " + kind,
            _ when run.Runner.IsInOffside => "offside",
            _ when match.ball.HolderPlayer is null || match.ball.HolderPlayer.GameTeam != run.Holder.GameTeam => "lost",
            _ => "other",
        };
        Count("end:" + why);
        Count($"end:{why} {(run.Passes > 0 ? "chose a pass" : "chose no pass")}");
        Count($"end:{why} {(run.WasBest ? "runner best" : run.WasOpen ? "runner open" : "runner closed")}");
        // Tenths of a second are summed under the reason, 2.37 s adding 23, so dividing by the
        // count of that reason gives the mean length.
        var tenths = (int)((Clock.Time - run.Start) * 10);
        Count($"end:{why} tenths", tenths > 0, tenths);
    }

    /// <summary>Where the runner stands among the passes open to the man on the ball: −1 when none is open to him.</summary>
    private int PlaceOfRunner(Run run)
    {
        receivers.Clear();
        foreach (var teammate in run.Holder.GameTeam.GamePlayers)
        {
            if (teammate != run.Holder && run.Holder.DoesItMakeSenseToFindThisTeammate(teammate))
                receivers.Add(teammate);
        }

        // The span looks straight into the list's storage, so receivers must not grow or shrink
        // while it is in use.
        var candidates = run.Holder.AvailablePassTargets(CollectionsMarshal.AsSpan(receivers));
        for (var place = 0; place < candidates.Length; place++)
        {
            if (candidates[place].Spot.Receiver == run.Runner)
                return place;
        }

        return -1;
    }

    /// <summary>
    /// For a runner who is closed to the man on the ball, which test of an open pass shut him out: counted once a frame
    /// for each test that alone shut every spot that it shut, so that lifting it would have opened him.
    /// </summary>
    private void WhyClosed(Run run)
    {
        var settings = EngineSettings.Current;
        var passer = run.Holder;
        // Gathers, over all the spots, the tests that were the only one to shut a spot.
        var opensWithout = Blocks.None;
        foreach (var spot in passer.FindPassPositions(run.Runner).ToArray())
        {
            var length = passer.DistanceTo(spot.Position);
            // Leaves out spots too near the passer, and those at least as far from the runner as
            // from the passer.
            if (length <= settings.MinimumPassDistance || length <= run.Runner.DistanceTo(spot.Position))
                continue;

            var foresight = settings.CanSeePredictPositionVelocityMod;
            var passerAt = passer.PredictPositionWithVelocityMod(foresight);
            var receiverAt = run.Runner.PredictPositionWithVelocityMod(foresight);
            var pass = spot.Position - passerAt;
            var receiverToSpot = Vector3.Distance(spot.Position, receiverAt);
            var receiverAngle = Vectors.Angle(receiverAt - passerAt, pass);
            var progress = run.Runner.PlayerFieldProgress;
            var secureAngle = settings.CanSeeSecureAngleModifierByBallProgressCurve.Evaluate(progress)
                * settings.CanSeeSecureAngleBetweenPasserAndThread;
            // Added to an opponent's distances, so a positive value makes him count as farther
            // off: with 1 m, a man 6 m from the spot counts as 7 and does not beat a runner at
            // 6.5.
            var headStart = settings.CanSeeThreadDistanceAdditionByBallProgress.Evaluate(progress);
            var roomToLift = settings.PassingCrossBlockApproveDistanceToPasserByDistance.Evaluate(pass.Length());
            var roomToLand = settings.PassingCrossBlockApproveDistanceToTargetByDistance.Evaluate(pass.Length());
            // The flags of all opponents merge for one spot, so two men in the lane are still one
            // test. A keeper has flags of his own, which makes a man and the keeper nearer the
            // spot two tests.
            Blocks along = Blocks.None, lofted = Blocks.None;
            foreach (var opponent in passer.GameTeam.Context.Opponents)
            {
                var opponentAt = opponent.PredictPositionWithVelocityMod(foresight);
                var angle = Vectors.Angle(pass, opponentAt - passerAt);
                var fromPasser = Vector3.Distance(opponentAt, passerAt) + headStart;
                var fromSpot = Vector3.Distance(opponentAt, spot.Position) + headStart;
                var keeper = opponent.IsGK;
                if (fromSpot < receiverToSpot)
                    along |= keeper ? Blocks.KeeperNearerTheSpot : Blocks.NearerTheSpot;
                if (fromPasser < length && angle < settings.CanSeeAngleModByDistanceCurve.Evaluate(fromPasser) * secureAngle)
                    along |= Blocks.InTheLane;
                // Compares angles seen from the passer, whatever the distance: with the runner 12°
                // off the line of the pass, an opponent 8° off shuts it.
                if (receiverAngle > angle)
                    along |= keeper ? Blocks.KeeperNearerTheLine : Blocks.NearerTheLine;
                // A tie shuts the lofted pass, while along the ground the opponent has to be
                // strictly nearer.
                if (receiverToSpot >= fromSpot)
                    lofted |= keeper ? Blocks.KeeperNearerTheSpot : Blocks.NearerTheSpot;
                // There is room if the opponent is beyond twice the secure angle, or far enough
                // from both ends. With a secure angle of 10°, a man at 25° never matters; one at
                // 15° must clear both distances.
                if (!(angle > 2f * secureAngle || (fromPasser > roomToLift && fromSpot > roomToLand)))
                    lofted |= Blocks.NoRoom;
            }

            if (spot.Allows(PlayerBase.PassType.ShortPass) && IsOneTest(along))
                opensWithout |= along;
            if (spot.Allows(PlayerBase.PassType.LongPass) && IsOneTest(lofted))
                opensWithout |= lofted;
            // These count once for each spot, unlike the "closed:without" counts below, which come
            // at most once a frame for each test.
            Alone(along, spot.Allows(PlayerBase.PassType.ShortPass), "short");
            Alone(lofted, spot.Allows(PlayerBase.PassType.LongPass), "long");
        }

        foreach (var (test, name) in Tests)
            Count("closed:without " + name + " a spot opens", (opensWithout & test) != 0);
    }

    /// <summary>
    /// A flag missing from this table would never be named in the counts.
    /// </summary>
    private static readonly (Blocks Test, string Name)[] Tests =
    [
        (Blocks.NearerTheSpot, "a man nearer the spot"), (Blocks.KeeperNearerTheSpot, "the keeper nearer the spot"),
        (Blocks.InTheLane, "a man in the lane"), (Blocks.NearerTheLine, "a man nearer the line"),
        (Blocks.KeeperNearerTheLine, "the keeper nearer the line"), (Blocks.NoRoom, "no room to lift or land"),
    ];

    /// <summary>
    /// Taking away 1 and masking clears the lowest set bit: 4 &amp; 3 leaves nothing, so one test,
    /// but 6 &amp; 5 leaves 4, so several. None has to be ruled out first, as it would pass too.
    /// </summary>
    private static bool IsOneTest(Blocks blocks) => blocks != Blocks.None && (blocks & (blocks - 1)) == Blocks.None;

    private void Alone(Blocks blocks, bool isAllowed, string kind)
    {
        if (!isAllowed)
            return;
        foreach (var (test, name) in Tests)
            Count($"closed:{kind} by {name} alone", blocks == test);
        Count($"closed:{kind} by several", blocks != Blocks.None && !IsOneTest(blocks));
    }

    /// <summary>
    /// Each test needs a bit of its own, both to be merged with others and for IsOneTest to work.
    /// </summary>
    [Flags]
    private enum Blocks
    {
        None = 0,
        NearerTheSpot = 1,
        KeeperNearerTheSpot = 2,
        InTheLane = 4,
        NearerTheLine = 8,
        KeeperNearerTheLine = 16,
        NoRoom = 32,
    }

    /// <summary>
    /// A condition that is not met adds no entry, so a missing name in the counts means zero.
    /// </summary>
    private void Count(string name, bool isMet = true, int by = 1)
    {
        if (isMet)
            counts.Tally(name, by);
    }

    /// <summary>
    /// A class, so that changes made while looping over the dictionary's values reach the stored
    /// record; a struct would be copied.
    /// </summary>
    private sealed class Run(PlayerBase runner, PlayerBase holder, float start)
    {
        public PlayerBase Runner { get; } = runner;
        public PlayerBase Holder { get; } = holder;
        public float Start { get; } = start;
        public int Passes { get; set; }
        public string? Kick { get; set; }
        public bool ToRunner { get; set; }
        public bool WasOpen { get; set; }
        public bool WasBest { get; set; }
    }
}
