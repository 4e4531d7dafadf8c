/*
 * Tallies one match by joining what players set out to do with what came of it. The constructor
 * makes the census the game's watcher and subscribes it to match events, while Watch has to be
 * called once a frame for whatever is measured in time or position. Kicked opens the records of a
 * kick, and a control, a keeper's touch, a goal or the ball going out closes them through Landed
 * and Forget. Helper counters are fed from the same calls, and Result gathers it all.
 */
using Brevand.Events;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.MatchEngine.Players.InputBehaviours;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.MatchEngine.Tactics;
using Brevand.MatchEngine.Teams;

namespace Brevand.Lab.Matches;

/// <summary>
/// Counts what the players choose and bring off in one match. The game tells it of choices, arrivals, kicks and the
/// keepers' reactions; it follows a pass, cross, shot or tackle on to its outcome, and looks at the pitch each frame.
/// </summary>
public sealed class Census : IPlayWatcher
{
    private const float NearSpot = 1;
    private const float FarBall = 20;
    private const float StandingSpeed = 0.5f;
    /// <summary>
    /// A ball won this long or longer after the slide is not credited to the tackle.
    /// </summary>
    private const float TackleSeconds = 1;
    /// <summary>
    /// The enum's closing member serves as the number of presets; Watch skips a side whose preset
    /// has that value.
    /// </summary>
    private const int PresetCount = (int)TacticPresetTypes.ParameterCount;

    private readonly MatchManager match;
    private readonly SortedDictionary<string, Tally> behaviours = [];
    private readonly SortedDictionary<string, int> kicks = [];
    private readonly SortedDictionary<string, int> scored = [];
    private readonly SortedDictionary<string, int> keeper = [];
    private readonly SortedDictionary<string, int> kickOutcomes = [];
    /// <summary>
    /// One dictionary for each side, indexed by TeamId, as are the arrays of the next two fields.
    /// </summary>
    private readonly SortedDictionary<string, double>[] presetSeconds = [[], []];
    private readonly SortedDictionary<string, double>[] presetsByScore = [[], []];
    /// <summary>
    /// Null until Weighed is first called for the side, and its PresetScale is then null too.
    /// </summary>
    private readonly double?[] boldest = [null, null], meekest = [null, null];
    /// <summary>
    /// Behaviours chosen whose arrival has not been counted yet; Reached takes them out.
    /// </summary>
    private readonly HashSet<BaseBehaviour> underway = [];
    private readonly Dictionary<PlayerBase, float> slides = [];
    /// <summary>
    /// Forget leaves this standing, so a save or a goal can still be put down to the last kicker
    /// after somebody has controlled the ball.
    /// </summary>
    private (BaseBehaviour? By, PlayerBase Kicker, string[] Kinds)? lastKick;
    /// <summary>
    /// At most one of the three is set: Kicked clears them all and then opens the one that fits the
    /// order.
    /// </summary>
    private (BaseBehaviour By, PlayerBase Kicker)? pass, cross, shot;

    /// <summary>The last kick, until somebody plays the ball, it goes out or in.</summary>
    private (string Kind, PlayerBase Kicker)? inFlight;
    private bool isShotFromTheBox;

    /// <summary>A pass to a man who is running on after his own; it is what his run was for once he controls it.</summary>
    private (PassAndRunBehaviour Run, PlayerBase Runner)? returnPass;
    /// <summary>
    /// Indexed by player id, so ids must run below the number of players.
    /// </summary>
    private readonly Vector3[] lastPositions = new Vector3[MatchManager.AllPlayers.Length];
    private readonly ChipChances chipChances = new();
    private readonly SettledCauses settledCauses = new();
    private readonly RunsBehind runsBehind = new();
    private readonly RunsOn runsOn = new();
    private readonly KickSpeeds speeds = new();
    private readonly Restarts restarts = new();
    private readonly WideHolds wideHolds = new();
    private readonly PassesCounted passesCounted;
    private int nearSpot, standing;

    public Census(MatchManager match)
    {
        this.match = match;
        passesCounted = new PassesCounted(match);
        // Asking for a tally creates it, so a behaviour that nobody chooses is still listed with
        // zeros.
        foreach (var player in MatchManager.AllPlayers)
        {
            foreach (var behaviour in player.Behaviours)
                _ = TallyOf(behaviour);
        }

        foreach (var name in (string[])["dive", "catch", "parry", "lowSave", "miss"])
            keeper[name] = 0;
        // Kinds that never occur show as zero. KindOf can also give "throw" and "clearance", which
        // get no entry here.
        foreach (var name in (string[])["pass", "longBall", "through", "cross", "shot", "chip", "header", "volley"])
            kicks[name] = scored[name] = 0;

        // There is one current watcher, so a census made later takes this one's place.
        PlayWatch.Current = this;
        match.ball.OnBallHit += _ => speeds.Hit(match.ball);
        EventManager.Subscribe<PlayerControlBallEvent>(control => OnControl(control.Player));
        EventManager.Subscribe<PlayerPassEvent>(pass => passesCounted.Passed(pass.Player));
        EventManager.Subscribe<PlayerCrossEvent>(pass => passesCounted.Passed(pass.Player));
        EventManager.Subscribe<KeeperSavesTheBallEvent>(save =>
        {
            // Before any kick lastKick is null, the comparison fails and the save is put down to
            // "their keeper".
            passesCounted.Meanwhile(save.Player.GameTeam == lastKick?.Kicker.GameTeam ? "own keeper" : "their keeper");
            OnKeeperTouch(save.Player, "catch");
        });
        EventManager.Subscribe<KeeperHitTheBallButCouldNotControlEvent>(hit => OnKeeperTouch(hit.Player, "parry"));
        EventManager.Subscribe<GoalEvent>(goal =>
        {
            passesCounted.Meanwhile("goal");
            restarts.Stopped();
            OnGoal(goal);
        });
        EventManager.Subscribe<OutEvent>(outEvent =>
        {
            // Forget leaves inFlight alone, so Landed below can still record that the kick went
            // out.
            restarts.WentOut(match, outEvent.Part);
            passesCounted.Meanwhile("out");
            Forget();
            speeds.Landed(match.ball);
            Landed("out");
            chipChances.WentOut(match.ball.Position);
        });
        EventManager.Subscribe<ThrowInEvent>(_ =>
        {
            restarts.Stopped();
            speeds.Landed(match.ball);
            chipChances.Ended("out");
        });
        EventManager.Subscribe<PlayerSlideTackleEvent>(slide => slides[slide.Player] = Clock.RealTime);
        EventManager.Subscribe<PlayerWinTheBallEvent>(win => OnWin(win.Player));
    }

    /// <summary>
    /// Offensiveness is scaled by the number of presets: were there five, 0.4 would read 2. Settled
    /// is the share of counted looks at which the man stood still, so 30 of 40 gives 0.75, and no
    /// looks give 0 instead of a division by zero.
    /// </summary>
    public CensusResult Result => new()
    {
        Behaviours = behaviours,
        Kicks = kicks,
        Scored = scored,
        Keeper = keeper,
        PresetSeconds = [.. presetSeconds.Select(Rounded)],
        PresetsByScore = [.. presetsByScore.Select(Rounded)],
        PresetScale = [.. meekest.Zip(boldest, (least, most) => least is { } low && most is { } high
            ? new[] { Math.Round(low * PresetCount, 2), Math.Round(high * PresetCount, 2) }
            : null)],
        Settled = nearSpot > 0 ? Math.Round((double)standing / nearSpot, 3) : 0,
        ChipChances = chipChances.Counts,
        SettledCauses = settledCauses.Counts,
        RunsBehind = runsBehind.Counts,
        RunsOn = runsOn.Counts,
        KickOutcomes = kickOutcomes,
        Speeds = speeds.Counts,
        Restarts = restarts.Counts,
        Passes = passesCounted.Counts,
        WideHolds = wideHolds.Counts,
    };

    /// <summary>
    /// Each call counts as a choice, but a behaviour chosen twice before it arrives is underway
    /// only once and can earn one arrival.
    /// </summary>
    public void Chose(BaseBehaviour behaviour)
    {
        TallyOf(behaviour).Chosen++;
        underway.Add(behaviour);
        if (behaviour is RunBehindDefenseLineBehaviour run)
            runsBehind.Started(run, match.ball.HolderPlayer);
        runsBehind.Chose(behaviour);
    }

    /// <summary>
    /// Does nothing unless the behaviour is underway, so callers may report an arrival without
    /// checking, and a second report of the same choice is not counted.
    /// </summary>
    public void Reached(BaseBehaviour behaviour)
    {
        if (underway.Remove(behaviour))
            TallyOf(behaviour).Reached++;
    }

    public void Kicked(PlayerBase kicker, BallHitAnimationEvent kick, PlayerAnimatorVariable animation, BaseBehaviour? orderedBy)
    {
        var kind = KindOf(kicker, kick, orderedBy);
        string[] kinds = animation switch
        {
            PlayerAnimatorVariable.Header_R or PlayerAnimatorVariable.GroundHeader_R => [kind, "header"],
            PlayerAnimatorVariable.Volley_R => [kind, "volley"],
            _ => [kind],
        };
        // A headed cross is tallied as both "cross" and "header", so the tallies can add up to
        // more than the number of kicks.
        foreach (var each in kinds)
            kicks.Tally(each);
        speeds.Kicking(match.ball, kicker, kinds);
        passesCounted.Kicking(kicker, kind);
        if (kind is "shot" or "chip")
            passesCounted.Meanwhile(kind);

        // Another man kicked the ball without controlling it first, so the earlier kick ends with
        // him. This must come before the fields below change, since Landed reads the old kick, its
        // box flag and the last restart.
        if (inFlight is { } before && before.Kicker != kicker)
            Landed(kicker);
        inFlight = (kind, kicker);
        isShotFromTheBox = kind == "shot" && IsAtTheirBox(kicker);
        chipChances.Played(kicker);
        restarts.Kicked(match, kicker, kind);
        // Corners and throw-ins are left out of the wide holds.
        if (orderedBy is not CornerBehaviour and not ThrowInBehaviour)
            wideHolds.Kicked(kicker, kind);
        runsBehind.Kicked(kicker, kind);
        if (kind == "shot")
            chipChances.Shot(match, kicker);
        if (kind == "chip")
            chipChances.Chipped(match, kicker);

        lastKick = (orderedBy, kicker, kinds);
        // What the previous kick was still waiting for can no longer be credited.
        pass = cross = shot = null;
        // Set only if the man aimed at has a pass-and-run that is being forced; OnControl credits
        // that run if he is the one who gets the ball.
        returnPass = kind is "pass" or "longBall" or "through" && kicker.PassingTarget is { } target
            && target.FindBehaviour<PassAndRunBehaviour>() is { ForceBehaviour: true } runOn ? (runOn, target) : null;
        // A pass, cross or shot has to wait for its outcome. Any other order is fulfilled by the
        // kick itself, and a kick without an order credits nothing.
        switch (orderedBy)
        {
            case PassingBehaviour:
                pass = (orderedBy, kicker);
                break;
            case CrossingBehaviour or CornerBehaviour:
                cross = (orderedBy, kicker);
                break;
            case ShootingBehaviour:
                shot = (orderedBy, kicker);
                break;
            case not null:
                Reached(orderedBy);
                break;
        }

        // The run has done its work once the ball is played to it, whether or not he then controls
        // it.
        if (kind == "through" && kicker.PassingTarget?.ActiveBehaviour is RunBehindDefenseLineBehaviour run)
            Reached(run);
    }

    /// <summary>
    /// Reactions other than the low save and the miss count as dives. Catches and parries come
    /// through OnKeeperTouch instead.
    /// </summary>
    public void Reacted(PlayerBase keeper, PlayerAnimatorVariable reaction)
    {
        var name = reaction switch
        {
            PlayerAnimatorVariable.GKBallSave_Low => "lowSave",
            PlayerAnimatorVariable.GKMiss => "miss",
            _ => "dive",
        };
        this.keeper[name]++;
        restarts.KeeperDived();
    }

    public void Weighed(GameTeam side, float offensiveness)
    {
        // The first figure replaces null and so becomes both the lowest and the highest.
        meekest[side.TeamId] = Math.Min(meekest[side.TeamId] ?? offensiveness, offensiveness);
        boldest[side.TeamId] = Math.Max(boldest[side.TeamId] ?? offensiveness, offensiveness);
    }

    /// <summary>Looks at the pitch once a frame: the presets in use, the men holding their spots, a cross in the box.</summary>
    public void Watch()
    {
        // Time and positions count only while the match is being played.
        if (match.MatchFlags != MatchStatus.Playing)
        {
            runsOn.Stopped();
            speeds.Stopped();
            return;
        }

        foreach (var team in (GameTeam[])[match.GameTeam1, match.GameTeam2])
        {
            var seconds = presetSeconds[team.TeamId];
            var preset = team.Team.TacticPresetType;
            if (preset == TacticPresetTypes.ParameterCount)
                continue;

            var name = preset.ToString();
            seconds[name] = seconds.GetValueOrDefault(name) + Clock.DeltaTime;
            var byScore = presetsByScore[team.TeamId];
            var state = $"{ScoreStateOf(team)} {name}";
            byScore[state] = byScore.GetValueOrDefault(state) + Clock.DeltaTime;
        }

        foreach (var player in MatchManager.AllPlayers)
        {
            // His speed over the ground: the body's own figure lags behind it while he pulls up.
            ref var last = ref lastPositions[player.MatchPlayer.Player.id];
            var speed = Vector3.Distance(last, player.Position) / Clock.DeltaTime;
            // Writes through the reference into the array, ready for the next frame.
            last = player.Position;
            if (player.ActiveBehaviour is AbstractTacticalPositioning holding
                && player.DistanceTo(holding.WantedSpot) < NearSpot && player.DistanceTo(match.ball.Position) > FarBall)
            {
                // Counts men per frame, not seconds: three men holding their spots in one frame
                // add three.
                nearSpot++;
                standing += speed < StandingSpeed ? 1 : 0;
                settledCauses.Counted(player, holding, speed >= StandingSpeed);
            }

            settledCauses.Looked(player);
        }

        chipChances.Watch(match);
        passesCounted.Watch();
        speeds.Watch(match.ball);
        runsBehind.Watch(match);
        wideHolds.Watch(match.ball);
        // Lets the counter ask whether a run is still waiting for its arrival.
        runsOn.Watch(match, underway.Contains);
        // A cross arrives as soon as the ball is in the box, even if nobody touches it; clearing
        // it ends the check.
        if (cross is { } crossed && MatchObserver.IsInTheBox(match.ball.Position, crossed.Kicker.GameTeam.TeamId != 0))
        {
            Reached(crossed.By);
            cross = null;
        }
    }

    private static SortedDictionary<string, double> Rounded(SortedDictionary<string, double> seconds) =>
        new(seconds.ToDictionary(entry => entry.Key, entry => Math.Round(entry.Value, 1)));

    private string ScoreStateOf(GameTeam side)
    {
        // Seen from the given side: at 1-2 the away side has (1 - 2) * -1 = 1 and is leading.
        var lead = (match.homeTeamScore - match.awayTeamScore) * (side.TeamId == GameTeam.HomeId ? 1 : -1);
        return lead switch
        {
            > 0 => "leading",
            < 0 => "trailing",
            _ => "level",
        };
    }

    /// <summary>
    /// The animation's event is looked at first, then the order. A corner that is not struck as a
    /// long ball or a shot therefore counts as a pass or a through ball, not as a cross.
    /// </summary>
    private static string KindOf(PlayerBase kicker, BallHitAnimationEvent kick, BaseBehaviour? orderedBy) => kick switch
    {
        BallHitAnimationEvent.Shoot => orderedBy is ChipShootingBehaviour ? "chip" : "shot",
        BallHitAnimationEvent.LongBall => orderedBy switch
        {
            CrossingBehaviour or CornerBehaviour or InputCrossBehaviour => "cross",
            ThrowInBehaviour => "throw",
            SendBallToSafe or CriticalSendBallToSafe => "clearance",
            _ => IsIntoARunBehind(kicker) ? "through" : "longBall",
        },
        _ => orderedBy is InputThroughtPassBehaviour || IsIntoARunBehind(kicker) ? "through" : "pass",
    };

    // Over the top or along the ground, a pass to a man running behind the line is a through ball.
    private static bool IsIntoARunBehind(PlayerBase kicker) =>
        kicker.PassingTarget?.ActiveBehaviour is RunBehindDefenseLineBehaviour;

    /// <summary>
    /// Keyed by the class name, so all players' behaviours of one class share a tally.
    /// </summary>
    private Tally TallyOf(BaseBehaviour behaviour)
    {
        var name = behaviour.GetType().Name;
        if (!behaviours.TryGetValue(name, out var tally))
            behaviours[name] = tally = new Tally();
        return tally;
    }

    /// <summary>Whatever the last kick was on its way to do is over.</summary>
    private void Forget() => (pass, cross, shot, returnPass) = (null, null, null, null);

    /// <summary>
    /// A pass arrives with any man of the kicker's side, a cross with whoever controls it in the
    /// box, opponents included. Forget comes last because the checks need the open records.
    /// </summary>
    private void OnControl(PlayerBase player)
    {
        passesCounted.Controlled(player);
        speeds.Landed(match.ball);
        Landed(player);
        chipChances.Played(player);
        if (pass is { } passed && passed.Kicker.GameTeam == player.GameTeam)
            Reached(passed.By);
        if (returnPass is { } returned && returned.Runner == player)
            Reached(returned.Run);
        if (cross is { } crossed && MatchObserver.IsInTheBox(player.Position, crossed.Kicker.GameTeam.TeamId != 0))
            Reached(crossed.By);
        Forget();
    }

    private void OnKeeperTouch(PlayerBase goalkeeper, string name)
    {
        speeds.Landed(match.ball);
        Landed(goalkeeper);
        chipChances.Ended(name);
        // A ball from the keeper's own side, or one before any kick, adds nothing to his figures.
        var isFromTheOtherSide = lastKick is { } kick && kick.Kicker.GameTeam != goalkeeper.GameTeam;
        if (isFromTheOtherSide)
            keeper[name]++;
        if (shot is { } shotAt && shotAt.Kicker.GameTeam != goalkeeper.GameTeam)
            Reached(shotAt.By);
        Forget();
    }

    private void OnGoal(GoalEvent goal)
    {
        chipChances.Ended("goal");
        chipChances.Scored();
        speeds.Landed(match.ball);
        Landed("goal");
        // The flag names the side that conceded: true gives the goal to the away side. An own goal
        // credits no kick, since the last kicker is not of the scoring side.
        var scorers = goal.HomeOrAway ? GameTeam.AwayId : GameTeam.HomeId;
        if (shot is { } shotAt && shotAt.Kicker.GameTeam.TeamId == scorers)
            Reached(shotAt.By);
        if (lastKick is { } kick && kick.Kicker.GameTeam.TeamId == scorers)
        {
            foreach (var kind in kick.Kinds)
                scored.Tally(kind);
        }

        Forget();
    }

    /// <summary>Where the last kick went: to a team-mate of the kicker (himself included), an opponent or their keeper.</summary>
    private void Landed(PlayerBase player)
    {
        if (inFlight is { } kick)
            Landed(player.GameTeam == kick.Kicker.GameTeam ? "own" : player.IsGK ? "keeper" : "theirs");
    }

    /// <summary>
    /// Each kick gets one outcome: the first call clears inFlight and later ones return at once, so
    /// several events may report the same end.
    /// </summary>
    private void Landed(string where)
    {
        if (inFlight is not { } kick)
            return;

        kickOutcomes.Tally($"{kick.Kind} {where}");
        if (kick.Kind == "shot")
            kickOutcomes.Tally($"shot {Box} {where}");
        // A shot is broken down further by the restart before it, if LastKind begins with "shot".
        // The slice drops those four letters and the character after them, leaving the rest as the
        // restart's name.
        if (kick.Kind == "shot" && restarts.LastKind is { } from && from.StartsWith(kick.Kind, StringComparison.Ordinal))
        {
            kickOutcomes.Tally($"{from} {where}");
            kickOutcomes.Tally($"shot {Box} {from[(kick.Kind.Length + 1)..]} {where}");
        }
        inFlight = null;
    }

    private string Box => isShotFromTheBox ? "inside the box" : "outside the box";

    /// <summary>The bands count a goal from the box by the box itself, not by the distance from the goal.</summary>
    private bool IsAtTheirBox(PlayerBase kicker) => MatchObserver.IsInTheBox(match.ball.Position, kicker.GameTeam.TeamId != 0);

    private void OnWin(PlayerBase winner)
    {
        // Removing the slide lets it earn one win at most. After a slide at 10.0 seconds, a win at
        // 10.8 counts and one at 11.0 does not.
        if (slides.Remove(winner, out var at) && Clock.RealTime - at < TackleSeconds
            && winner.FindBehaviour<TryToTackleBehaviour>() is { } tackle)
            Reached(tackle);
    }
}
