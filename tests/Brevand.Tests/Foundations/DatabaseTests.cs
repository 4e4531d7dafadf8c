/*
 * Checks the rules for positions and formations, the rating computed from skills, and the copying
 * of teams into a match request. Positions are bit flags, so a value may combine several of them
 * or be empty. The tests that need a team build it by cloning one player, which makes any
 * difference between its members the work of the code under test.
 */
using Brevand.Data;
using Brevand.Database;
using static Brevand.Data.Positions;

namespace Brevand.Tests.Foundations;

public sealed class DatabaseTests : EngineTest
{
    [Theory]
    [InlineData(CB_L, CB)]
    [InlineData(DMF_R, DMF)]
    [InlineData(LW, LW)]
    [InlineData(CB_L | CM, CB_L | CM)]
    [InlineData((Positions)0, GK)]
    public void A_position_belongs_to_the_base_of_its_family(Positions position, Positions expected) =>
        Assert.Equal(expected, PositionRules.GetBasePosition(position));

    [Fact]
    public void Only_a_base_position_has_a_family()
    {
        // 7340032 is 7 << 20, three adjacent flags. A side variant such as CB_L is not a base and
        // yields no flags.
        Assert.Equal(7340032, (int)PositionRules.GetPositions(ST));
        Assert.Equal(0, (int)PositionRules.GetPositions(CB_L));
    }

    [Fact]
    public void Every_formation_has_a_keeper_and_ten_other_positions_and_no_other_formation_exists()
    {
        Assert.All(Enum.GetValues<Formations>(), formation =>
        {
            var positions = FormationRules.GetTeamFormation(formation).Positions;
            Assert.Equal((GK, 11), (positions[0], positions.Distinct().Count()));
        });
        var failure = Assert.Throws<NotImplementedException>(() => FormationRules.GetTeamFormation((Formations)10));
        Assert.Equal("Formation is not implemented: 10", failure.Message);
    }

    /// <summary>
    /// Rows two and three average 72.5 and 73.5, which round to the even 72 and 74. In the last row
    /// a plain weighted mean would be 10000 / 150, about 67, so the expected 83 shows that the
    /// larger weight counts for more than its proportion.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 80, 60, 70)]
    [InlineData(1, 1, 72, 73, 72)]
    [InlineData(1, 1, 73, 74, 74)]
    [InlineData(100, 50, 100, 0, 83)]
    public void A_rating_weighs_the_skills_that_matter_and_rounds_halves_to_even(
        int shootingMatters, int powerMatters, int shooting, int shootPower, int expected)
    {
        // ~0 sets each position flag, so this one schema serves whichever position a player has.
        // The zero weights keep the other skills out of the result.
        var schema = new SkillSchema((Positions)~0)
        {
            shooting = shootingMatters,
            shootPower = powerMatters,
            strength = 0,
            acceleration = 0,
            topSpeed = 0,
            dribbleSpeed = 0,
            jump = 0,
            tackling = 0,
            ballKeeping = 0,
            passing = 0,
            longBall = 0,
            agility = 0,
            positioning = 0,
            reaction = 0,
            ballControl = 0,
        };
        Engine.Assets.Add(
            PositionSkillRules.AssetPath, () => new PositionSkillRules { PreferredSkillsForOverallCalc = [schema] });

        var team = ElevenOf(new PlayerEntry { shooting = shooting, shootPower = shootPower });

        // With identical skills throughout the team, its overall must equal that of any one
        // player.
        Assert.Equal((expected, expected), (team.Players[9].Overall, team.Overall));
    }

    [Fact]
    public void A_match_request_numbers_its_own_copies_and_leaves_the_database_alone()
    {
        var club = ElevenOf(new PlayerEntry { Name = "Ace", passing = 77 });

        // The same club plays both sides, so shared player objects would show up as repeated ids
        // instead of 0 to 10 and 11 to 21.
        var request = new MatchCreateRequest(club, club, homeKit: true, awayKit: false);
        request.homeTeam.Formation = Formations._4_1_4_1;

        Assert.Equal(
            Enumerable.Range(0, 22), request.homeTeam.Players.Concat(request.awayTeam.Players).Select(player => player.id));
        Assert.All(club.Players, player => Assert.Equal(0, player.id));
        // Changing the formation of the copy moves its sixth player to DMF, while the club's sixth
        // player must stay at LMF.
        Assert.Equal((DMF, LMF), (request.homeTeam.Players[5].Position, club.Players[5].Position));
        Assert.Equal(("Ace", 77), (request.awayTeam.Players[3].Name, request.awayTeam.Players[3].passing));
    }

    private static TeamEntry ElevenOf(PlayerEntry player)
    {
        var team = new TeamEntry();
        team.Players = [.. Enumerable.Range(0, TeamEntry.PlayerCount).Select(_ => player.Clone(team))];
        return team;
    }
}
