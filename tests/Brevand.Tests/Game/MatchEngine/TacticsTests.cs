/*
 * Checks the path from a tactic's numbers to where players stand, and how a computer manager picks
 * presets. The first tests call the formation data directly: formal spots, then field positions
 * for both ends, then averages over every formation. The later ones cover the choice of preset
 * from a feeling or from the score, and the chance roll after a pass. Presets are compared by
 * their enum order, which has to run from the most cautious to the boldest.
 */
using Brevand.Data;
using Brevand.MatchEngine;
using Brevand.MatchEngine.AIManager;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.FieldPositions;
using Brevand.MatchEngine.Tactics;
using Brevand.MatchEngine.Teams;

namespace Brevand.Tests.Game.MatchEngine;

public sealed class TacticsTests : MatchTest
{
    /// <summary>
    /// Takes whatever formation the default id finds, so a test must override with its own numbers
    /// each value that its result depends on.
    /// </summary>
    private static TeamTactics AnyTactics => PlayableFormations.Current.Find(default);

    [Theory]
    [InlineData(Positions.CB, 0.5f, 0.4f, 0.5f, 0.7f)]
    [InlineData(Positions.RB, 0.1f, 0.2f, 0, 0.8f)]
    [InlineData(Positions.DMF_L, 0.7f, 0, 0.75f, 0.5f)]
    [InlineData(Positions.LW, 1, 0.6f, 1, 0.84f)]
    public void A_formal_spot_is_spread_by_its_line_and_moved_up(Positions position, float h, float v, float across, float along)
    {
        // The along results fit v + (1 - v) * (vertical dispersion + addition). For RB that is 0.2
        // + 0.8 * (0.5 + 0.25) = 0.8, and for LW 0.6 + 0.4 * (0.5 + 0.1) = 0.84. CB and DMF_L get
        // no addition.
        var tactics = AnyTactics with
        {
            defenseHorizontalDispersion = 0.5f,
            midfieldHorizontalDispersion = 0,
            attackHorizontalDispersion = 1,
            verticalDispersion = 0.5f,
            fullBacksPositioningAddition = 0.25f,
            wingPositioningAddition = 0.1f,
        };
        var spot = tactics.GetPosition(new FormalPositioning { FieldPositions = [new(position, h, v)] }, position);

        Assert.Equal(across, spot.HorizontalPlacement, 0.001f);
        Assert.Equal(along, spot.VerticalPlacement, 0.001f);
    }

    [Fact]
    public void Both_ends_get_the_same_shape_and_a_bolder_preset_stands_further_up()
    {
        KickOff();
        // Subtracting a point from farCorner turns the pitch half round, so the ball at (30, 12)
        // becomes (54, 48) for the side at the other end.
        var (ball, farCorner) = (new Vector3(30, 0, 12), new Vector3(84, 0, 60));
        foreach (var formation in PlayableFormations.Current.Formations.Entries)
        {
            foreach (var position in FormationRules.GetTeamFormation(formation.Id).Positions.Skip(1))
            {
                // The progress passed is 30 / 84 for both ends, because the turned ball is just as
                // far from the other side's own goal.
                Vector3 Spot(TacticPresetTypes preset, Vector3 ballAt, GoalNet goal) => formation.Val.GetFieldPosition(
                    position, preset, TeamBehaviour.Defending, ball.X / 84, 84, 60, ballAt, null, goal);

                var home = Spot(TacticPresetTypes.Offensive, ball, Match.goalNet1);
                var away = Spot(TacticPresetTypes.Offensive, farCorner - ball, Match.goalNet2);

                Assert.InRange(Vector3.Distance(home, farCorner - away), 0, 0.01f);
                // Seen from goalNet1 a larger x is further up, so this comparison would be the
                // wrong way round for the other end.
                Assert.True(home.X > Spot(TacticPresetTypes.ParkTheBus, ball, Match.goalNet1).X);
            }
        }
    }

    [Fact]
    public void Each_preset_stands_the_side_further_up_than_the_one_before_in_every_formation()
    {
        // Metres up the pitch, on average over the outfield, that one preset must add to the one before.
        const float VisibleStep = 0.5f;
        KickOff();
        // The slice drops ParameterCount, which is a count and not a preset.
        var presets = Enum.GetValues<TacticPresetTypes>()[..(int)TacticPresetTypes.ParameterCount];
        foreach (var formation in PlayableFormations.Current.Formations.Entries)
        {
            var outfield = FormationRules.GetTeamFormation(formation.Id).Positions[1..];
            // Averages over two behaviours and seven ball positions, from x 6 to 78, for each
            // outfield position. A single spot may hardly move between presets, but the mean has
            // to.
            float MeanX(TacticPresetTypes preset)
            {
                var (sum, count) = (0f, 0);
                foreach (var behaviour in (TeamBehaviour[])[TeamBehaviour.Defending, TeamBehaviour.Attacking])
                {
                    for (var ballX = 6f; ballX < 84; ballX += 12)
                    {
                        foreach (var position in outfield)
                        {
                            var ball = new Vector3(ballX, 0, 20);
                            sum += formation.Val.GetFieldPosition(
                                position, preset, behaviour, ballX / 84, 84, 60, ball, null, Match.goalNet1).X;
                            count++;
                        }
                    }
                }

                return sum / count;
            }

            var means = Array.ConvertAll(presets, MeanX);
            for (var i = 1; i < means.Length; i++)
            {
                Assert.True(
                    means[i] > means[i - 1] + VisibleStep,
                    $"{formation.Id}: {presets[i]} stands at {means[i]:0.0} m after {means[i - 1]:0.0} m");
            }
        }
    }

    /// <summary>
    /// The outer rows lie outside 0 to 1 and must land on the first and last preset, not on an
    /// index beyond them.
    /// </summary>
    [Theory]
    [InlineData(-0.4f, TacticPresetTypes.ParkTheBus)]
    [InlineData(0.5f, TacticPresetTypes.Balanced)]
    [InlineData(0.75f, TacticPresetTypes.HighPressure)]
    [InlineData(1.2f, TacticPresetTypes.Offensive)]
    public void However_the_manager_feels_he_picks_a_preset_that_exists(float offensiveness, TacticPresetTypes preset) =>
        Assert.Equal(preset, AIManagerHandler.PresetFor(offensiveness));

    [Fact]
    public void The_side_that_trails_pushes_up_the_leader_sits_back_and_only_changes_are_announced()
    {
        KickOff();
        StandEveryoneDown();
        // A second of play lets both managers settle before their presets are read as the
        // baseline, so the later change comes from the score.
        Game.Run(1);
        var (home, away) = (Home.Team.TacticPresetType, Away.Team.TacticPresetType);
        var changes = Record<TeamChangedTactic>();
        Match.awayTeamScore = 9;
        Game.Run(3);

        Assert.True(Home.Team.TacticPresetType > home && Away.Team.TacticPresetType < away);
        // Distinct drops equal events, so the lists match only if no announcement was made twice.
        Assert.Equal(changes.Distinct(), changes);
    }

    [Fact]
    public void The_pass_and_run_value_is_the_share_of_passers_who_stay()
    {
        var tactics = AnyTactics with { passAndRunChance = 20, passAndRunChanceModifierByBallProgress = KeyCurve.Constant(1) };

        // A value of 20 makes the roll true in about 79 of 100 cases, so a higher value means
        // fewer runs. The range is about five standard deviations either way of 7900, wide enough
        // for chance not to fail the test.
        Assert.InRange(Enumerable.Range(0, 10_000).Count(_ => tactics.RollPassAndRunChance(0.5f)), 7700, 8100);
    }
}
