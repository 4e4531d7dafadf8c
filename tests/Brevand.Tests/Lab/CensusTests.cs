/*
 * Stages short situations in a running match and checks what the census records about them. A test
 * places players with Stage, gives one of them the ball, plays a kick and runs the game until the
 * situation is over. Kicks are counted as they happen, while runs, holds and presets are sampled
 * by census.Watch, which the test calls itself, often once per frame. Results are dictionaries
 * keyed by text: the indexer demands that a key exists, and GetValueOrDefault reads a missing one
 * as zero.
 */
using Brevand.Lab.Matches;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.MatchEngine.Tactics;
using Brevand.MatchEngine.Teams;
using Brevand.Tests.Game.MatchEngine;

namespace Brevand.Tests.Lab;

public sealed class CensusTests : MatchTest
{
    private readonly PlayerBase holder;
    private readonly PlayerBase runner;
    private readonly Census census;

    public CensusTests()
    {
        KickOff();
        holder = Home.GamePlayers[5];
        runner = Home.GamePlayers.First(
            player => player != holder && player.FindBehaviour<RunBehindDefenseLineBehaviour>() is { });
        // Created after the kick-off, so the census starts with the match in play.
        census = new Census(Match);
    }

    /// <summary>
    /// Tallies are kept under the plain type name, and a behaviour without a tally makes the lookup
    /// throw.
    /// </summary>
    private Tally TallyOf<T>() where T : BaseBehaviour => census.Result.Behaviours[typeof(T).Name];

    [Fact]
    public void A_man_running_on_after_his_pass_has_done_his_work_when_the_return_pass_reaches_him()
    {
        StartRunningOn();

        PlayTo(runner, lofted: false);
        Game.RunUntil(() => Ball.HolderPlayer == runner, realSeconds: 4);
        // One look once the runner has the ball is enough to close the run, which StartRunningOn
        // has already had counted as begun.
        census.Watch();

        var result = census.Result;
        // The behaviour was chosen once and reached its purpose once, and the same run appears
        // under runs as ended and done.
        Assert.Equal((1, 1), (TallyOf<PassAndRunBehaviour>().Chosen, TallyOf<PassAndRunBehaviour>().Reached));
        Assert.Equal((1, 1), (result.RunsOn!["runs"], result.RunsOn.GetValueOrDefault("end:done")));
        Assert.Equal(1, result.KickOutcomes!.GetValueOrDefault("pass own"));
    }

    [Fact]
    public void A_run_on_ends_undone_when_the_other_side_wins_the_ball()
    {
        var opponent = Away.GamePlayers.First(player => !player.IsGK);
        StartRunningOn((opponent, 55, 30));

        GiveBallTo(opponent);
        Game.RunUntil(
            () =>
            {
                // Looks in every frame, so that the frame in which the runner's forced behaviour
                // ends is not missed.
                census.Watch();
                return !runner.FindBehaviour<PassAndRunBehaviour>()!.ForceBehaviour;
            },
            realSeconds: 1);

        var runs = census.Result.RunsOn!;
        Assert.Equal(0, TallyOf<PassAndRunBehaviour>().Reached);
        // The run is counted with one ending, lost, and does not also appear as done.
        Assert.Equal((1, 1, 0), (runs["runs"], runs.GetValueOrDefault("end:lost"), runs.GetValueOrDefault("end:done")));
    }

    [Fact]
    public void A_ball_lofted_over_the_line_to_a_man_running_behind_it_is_a_through_ball_into_his_run()
    {
        Stage((holder, 50, 30), (runner, 76, 30));
        GiveBallTo(holder);
        // The run must be under way before the ball is played, because that is what makes the kick
        // a through ball and not a long ball.
        Game.RunUntil(() => runner.ActiveBehaviour is RunBehindDefenseLineBehaviour, realSeconds: 1);

        PlayTo(runner, lofted: true);
        Game.RunUntil(() => Ball.HolderPlayer is null, realSeconds: 1);

        // No Watch is called in this test, so both the kick and the reached run are recorded from
        // the kick itself.
        Assert.Equal((1, 0), (census.Result.Kicks["through"], census.Result.Kicks["longBall"]));
        Assert.Equal(1, TallyOf<RunBehindDefenseLineBehaviour>().Reached);
    }

    [Theory]
    [InlineData(true, "end:through", "end:holder pass")]
    [InlineData(false, "end:holder pass", "end:through")]
    public void A_run_behind_the_line_ends_with_the_pass_that_the_man_on_the_ball_plays(
        bool isToTheRunner, string end, string otherEnd)
    {
        var other = Home.GamePlayers.First(player => player != holder && player != runner && !player.IsGK);
        // Both cases start from the same positions. The third man gives the holder someone else to
        // pass to while the runner is on his way.
        Stage((holder, 50, 30), (runner, 76, 30), (other, 56, 44));
        GiveBallTo(holder);
        Game.RunUntil(() => runner.ActiveBehaviour is RunBehindDefenseLineBehaviour, realSeconds: 1);

        PlayTo(isToTheRunner ? runner : other, lofted: false);
        Game.RunUntil(
            () =>
            {
                census.Watch();
                return census.Result.RunsBehind!.ContainsKey(end);
            },
            realSeconds: 2);

        var runs = census.Result.RunsBehind!;
        // A run gets one ending: a pass to the runner is a through ball, and a pass to the other
        // man ends the run as the holder's pass.
        Assert.Equal((1, 1, 0), (runs["runs"], runs.GetValueOrDefault(end), runs.GetValueOrDefault(otherEnd)));
    }

    [Theory]
    [InlineData(2, 0, "leading", "trailing")]
    [InlineData(1, 1, "level", "level")]
    [InlineData(0, 3, "trailing", "leading")]
    public void The_time_in_each_preset_is_told_apart_by_whether_the_side_leads_is_level_or_trails(
        int homeGoals, int awayGoals, string homeState, string awayState)
    {
        (Match.homeTeamScore, Match.awayTeamScore) = (homeGoals, awayGoals);
        Home.Team.TacticPresetType = TacticPresetTypes.CounterAttack;
        Away.Team.TacticPresetType = TacticPresetTypes.HighPressure;
        // Time is added by each look, so sixty calls are enough without running the game, and the
        // score and presets cannot change meanwhile.
        for (var frame = 0; frame < 60; frame++)
            census.Watch();

        var result = census.Result;
        // The first entry is the home side and the second the visitors. At 2 to 0 that gives
        // leading CounterAttack and trailing HighPressure, and Assert.Single makes sure that
        // neither side has a second key.
        Assert.Equal(
            [$"{homeState} CounterAttack", $"{awayState} HighPressure"],
            result.PresetsByScore!.Select(side => Assert.Single(side).Key));
        // Splitting by score must neither lose time nor count it twice, so each side's sum equals
        // its sum by preset alone.
        Assert.Equal(
            result.PresetSeconds.Select(side => side.Values.Sum()),
            result.PresetsByScore!.Select(side => side.Values.Sum()));
    }

    [Fact]
    public void A_shot_is_timed_on_screen_as_it_leaves_the_foot()
    {
        Stage((holder, 60, 30));
        GiveBallTo(holder);
        var velocity = new Vector3(18, 2, 0);

        holder.Shoot(velocity);
        Game.RunUntil(() => Ball.HolderPlayer is null, realSeconds: 1);

        var speeds = census.Result.Speeds!;
        Assert.Equal(1, speeds["shot kicks"]);
        // The velocity has a length of about 18.1 in match time. Speed on screen is that times the
        // play time scale, so a change of the scale changes the expected value too.
        Assert.Equal(velocity.Length() * MatchManager.PlayTimeScale, speeds["shot foot"], tolerance: 0.05);
    }

    [Fact]
    public void A_pass_is_timed_on_screen_over_its_flight_to_the_first_touch()
    {
        var receiver = Home.GamePlayers.First(player => player != holder && !player.IsGK);
        Stage((holder, 40, 30), (receiver, 56, 30));
        GiveBallTo(holder);

        holder.Pass(receiver.Position);
        Game.RunUntil(() => Ball.HolderPlayer is null, realSeconds: 1);
        // Taken when the ball has left the foot, not when the pass was ordered, because the player
        // still has to swing.
        var (from, kicked) = (Ball.Position, Clock.RealTime);
        Game.RunUntil(
            () =>
            {
                census.Watch();
                return Ball.HolderPlayer == receiver;
            },
            realSeconds: 4);

        // Measured along the ground, so the height of the ball adds nothing to the distance.
        var metres = Vector3.Distance(from.Flat(), Ball.Position.Flat());
        var speeds = census.Result.Speeds!;
        Assert.Equal(1, speeds["pass flights"]);
        Assert.Equal(metres, speeds["pass metres"], tolerance: 0.5);
        // Uses real time, as the census does for speeds on screen. The tolerance is 5 percent of
        // the measured speed.
        Assert.Equal(metres / (Clock.RealTime - kicked), speeds["pass flight"], tolerance: 0.05 * speeds["pass flight"]);
        // The average over the flight must be below the speed at the foot, since the ball slows
        // down on its way.
        Assert.True(speeds["pass flight"] < speeds["pass foot"]);
    }

    [Theory]
    [InlineData(false, "goalKick")]
    [InlineData(true, "corner")]
    public void A_shot_wide_of_the_goal_gives_a_goal_kick_unless_a_defender_struck_it_last(bool isDefender, string restart)
    {
        // Home attacks the goal at the far end; a defender of the other side kicks toward his own goal line.
        var kicker = isDefender ? Away.GamePlayers.First(player => !player.IsGK) : holder;
        // The position and the kick are the same in both cases, so only the side of the kicker
        // decides between goal kick and corner. The ball starts 18 metres from the middle line at
        // z 30 and drifts further out, well wide of the goal.
        Stage((kicker, 66, 12));
        GiveBallTo(kicker);

        kicker.Shoot(new Vector3(20, 1, -2));
        Game.RunUntil(() => !Match.IsPlaying, realSeconds: 5);

        var restarts = census.Result.Restarts!;
        Assert.Equal(1, restarts.GetValueOrDefault(restart));
        // One restart is counted under several keys: the plain one, and others that add who
        // touched the ball last and how the shot missed.
        Assert.Equal(1, restarts.GetValueOrDefault($"{restart} after shot off kicker"));
        Assert.Equal(1, restarts.GetValueOrDefault($"{restart} after shot wide"));
        Assert.Equal(1, restarts.GetValueOrDefault($"{restart} after shot wide by 6m"));
        Assert.Equal(0, restarts.GetValueOrDefault(isDefender ? "goalKick" : "corner"));
    }

    [Fact]
    public void A_ball_over_a_goal_line_before_play_has_stopped_otherwise_since_a_corner_comes_in_the_play_after_it()
    {
        // The visitors put it over their own line twice, then the hosts over it twice.
        foreach (var (side, z) in ((GameTeam, float)[])[(Away, 10), (Away, 50), (Home, 10), (Home, 50)])
        {
            // The four plays give corner, corner, goal kick, goal kick. The second and third each
            // follow a corner, which makes one of each in the keys below; the fourth follows a
            // goal kick and the first has nothing before it.
            KickUntilDead(side, new Vector3(83, 1, z), new Vector3(15, 0, 0));
            // Play must be running again before the next kick, or two restarts would fall in one
            // play.
            Game.WaitForPlay();
        }

        var restarts = census.Result.Restarts!;
        Assert.Equal((2, 2), (restarts["corner"], restarts["goalKick"]));
        Assert.Equal(1, restarts.GetValueOrDefault("corner in the play after a corner"));
        Assert.Equal(1, restarts.GetValueOrDefault("goalKick in the play after a corner"));
    }

    /// <summary>
    /// The key gives the depth in tenths, from 0.7 at x 62 to 0.9 at x 79, and whether the place is
    /// wide. With the middle at z 30, z 46 is wide and z 28 is not. At x 50 nothing is recorded.
    /// </summary>
    [Theory]
    [InlineData(79, 8, "holds from 0.9 wide")]      // by the goal line, 22 m from the middle
    [InlineData(70, 28, "holds from 0.8 middle")]   // at the edge of the box, in front of goal
    [InlineData(62, 46, "holds from 0.7 wide")]
    [InlineData(50, 8, null)]                       // wide, but short of the last three tenths
    public void A_spell_on_the_ball_deep_in_the_other_half_is_told_by_how_deep_and_how_wide(float x, float z, string? told)
    {
        Stage((holder, x, z));
        GiveBallTo(holder);

        // Ten looks at the same man on the ball must count as one spell, not ten.
        for (var frame = 0; frame < 10; frame++)
            census.Watch();

        var holds = census.Result.WideHolds!;
        Assert.Equal(told is null ? [] : [told], holds.Keys);
        Assert.All(holds.Values, spells => Assert.Equal(1, spells));
    }

    [Theory]
    [InlineData(69, 18, "shot inside the box from 16 out")]    // 19 m out, but well within the box's width
    [InlineData(67, 30, "shot outside the box from 16 out")]   // 17 m out, straight in front of goal
    public void A_shot_is_told_inside_or_outside_the_box_by_the_box_itself_not_by_its_distance(float x, float z, string told)
    {
        Stage((holder, x, z));
        GiveBallTo(holder);

        holder.Shoot(new Vector3(15, 9, 0));
        // How the shot ended is known only once play has stopped, so the result is read after
        // that.
        Game.RunUntil(() => !Match.IsPlaying, realSeconds: 5);

        var outcomes = census.Result.KickOutcomes!;
        Assert.Equal(1, outcomes.GetValueOrDefault(told));
        // The same shot is also counted without its distance, here as shot inside the box out.
        Assert.Equal(1, outcomes.GetValueOrDefault(told.Replace(" from 16", "", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(false, "pass completed", "pass 10m completed")]
    [InlineData(true, "pass theirs", "pass 10m theirs")]
    public void A_pass_is_decided_as_the_match_statistics_count_it_by_the_side_that_controls_it_next(
        bool isOpponent, string outcome, string byLength)
    {
        var receiver = isOpponent
            ? Away.GamePlayers.First(player => !player.IsGK)
            : Home.GamePlayers.First(player => player != holder && !player.IsGK);
        Stage((holder, 40, 30), (receiver, 56, 30));
        GiveBallTo(holder);
        // The match statistics run on from the kick-off, so only the difference made by this pass
        // can be compared.
        var completedBefore = MatchManager.Statistics!.passing.SuccesfulPasses[holder.GameTeam.TeamId];

        holder.Pass(receiver.Position);
        Game.RunUntil(() => Ball.HolderPlayer == receiver, realSeconds: 4);

        var passes = census.Result.Passes!;
        var completed = MatchManager.Statistics.passing.SuccesfulPasses[holder.GameTeam.TeamId] - completedBefore;
        // The pass is counted both by outcome and by length, where one over 16 metres falls under
        // 10m.
        Assert.Equal((1, 1), (passes.GetValueOrDefault(outcome), passes.GetValueOrDefault(byLength)));
        // Census and match statistics must agree: one completed pass to a teammate, none when an
        // opponent takes it.
        Assert.Equal(passes.GetValueOrDefault("pass completed"), completed);
        // There must be just one key by progress, and it must end in the same word as the outcome,
        // completed or theirs.
        var byProgress = Assert.Single(passes, entry => entry.Key.StartsWith("pass from ", StringComparison.Ordinal));
        Assert.EndsWith(outcome.Split(' ')[1], byProgress.Key, StringComparison.Ordinal);
    }

    /// <summary>The runner sets off up the pitch as if he had just played the ball to the holder.</summary>
    private void StartRunningOn(params (PlayerBase Player, float X, float Z)[] others)
    {
        // Everyone is placed before the ball is given, with any extra players added to the same
        // staging.
        Stage([(holder, 40, 30), (runner, 45, 36), .. others]);
        GiveBallTo(holder);
        runner.ActivateBehaviour<PassAndRunBehaviour>();
        // Waits until the run is really in force and then lets the census see it once. Without
        // that look the census would have no beginning to match with the ending.
        Game.RunUntil(() => runner.FindBehaviour<PassAndRunBehaviour>()!.ForceBehaviour, realSeconds: 1);
        census.Watch();
    }

    /// <summary>A pass a few metres ahead of a teammate, as the pass search plays it.</summary>
    private void PlayTo(PlayerBase receiver, bool lofted)
    {
        // Aims four metres ahead of the receiver toward the goal he attacks, so a moving man runs
        // onto the ball. The target is a short pass in either case; the lofted argument alone
        // decides its height.
        var spot = receiver.Position + (receiver.GoalDirection * 4);
        holder.PlayPass(new PlayerBase.PassTarget(PlayerBase.PassType.ShortPass, "test", spot, receiver, 1), lofted);
    }
}
