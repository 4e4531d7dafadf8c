/*
 * Runs the choice of kits against the clubs that the database loads and lists pairings whose
 * colours are too near. KitContrast gives the verdict: a kit is turned into a look, and two looks
 * are either told apart or not. One test dresses ordered pairs of clubs through the league, cup,
 * friendly and flick screens; the others check the contrast rule, the order in which sides change,
 * the officials and each club's own two kits. The tests wait for the menu before they touch clubs
 * or kits. Most collect their failures into one string, so that a single run names the offenders.
 */
using Brevand.Content.Artwork;
using Brevand.Content.Characters;
using Brevand.Content.Flick;
using Brevand.Database;
using Brevand.FrontEnd;
using Brevand.FrontEnd.Menu;
using Brevand.FrontEnd.Tournaments;
using Brevand.MatchEngine.Kits;
using Brevand.UI.QuickMatch;

namespace Brevand.Tests.Game.MatchEngine.Kits;

public sealed class KitChoiceTests : GameTest
{
    /// <summary>
    /// Caps only the list in the failure message. The full number of clashes is compared beside it,
    /// so a long list that is cut short still reports its true size.
    /// </summary>
    private const int MostShown = 20;

    /// <summary>
    /// A property and not a field, so that Current is read at each use, which in these tests comes
    /// after the wait for the menu.
    /// </summary>
    private static KitContrast Contrast => KitContrast.Current;

    [Fact]
    public void Whoever_meets_whom_in_whichever_mode_the_game_dresses_the_two_sides_apart()
    {
        Game.WaitForMenu();
        Game.Press("Quick match");
        Game.RunUntil(() => Scene.Find<MainMenuPanel>() is not null);
        var friendly = Scene.Find<MainMenuPanel>()!;
        var cup = TournamentManager.instance!.previewPanel;
        var league = MenueScreensController.instance.LeagueTableUI.previewPanel;
        var clubs = DatabaseService.LoadTeams();

        // Both orders of a pair are tried, because hosts and visitors are treated differently: n
        // clubs give n × (n - 1) pairings, each dressed in four modes. The modes work on shared
        // panels and on static match data, so each one must set its clubs and read its kits before
        // the next begins. The lazy query ensures this by handling one combination at a time.
        var clashes =
            from home in clubs
            from away in clubs
            where home != away
            from mode in new (string Name, Func<TeamEntry, TeamEntry, (KitEntry, KitEntry)> Dress)[]
            {
                ("league", (home, away) => Preview(league, home, away)),
                ("cup", (home, away) => Preview(cup, home, away)),
                ("friendly", (home, away) => Friendly(friendly, home, away)),
                ("flick", Flick),
            }
            let worn = mode.Dress(home, away)
            let clash = Clash(worn.Item1, worn.Item2)
            where clash is not null
            select $"{mode.Name} {home} v {away}: {clash}";

        // The query runs here and just once. Enumerating it again would dress all the pairings a
        // second time.
        var all = clashes.ToList();
        Assert.Equal((0, ""), (all.Count, string.Join(", ", all.Take(MostShown))));
    }

    /// <summary>Pairs of kits as they looked at the kick-off, where their colours mix to the same grey or do not.</summary>
    [Theory]
    [InlineData(KitPattern.Quarters, 0x5E3A22, 0xF3E6C4, KitPattern.Plain, 0xF3E6C4, 0xA8122E, false)]
    [InlineData(KitPattern.Quarters, 0xD4202C, 0xF6F7F9, KitPattern.Chevron, 0xF6F7F9, 0xD4202C, false)]
    [InlineData(KitPattern.Stripes, 0xD4202C, 0xF6F7F9, KitPattern.Hoops, 0xF6F7F9, 0xD4202C, false)]
    [InlineData(KitPattern.Halves, 0xA8122E, 0xC9D0DA, KitPattern.Sash, 0x1C56CF, 0xFBDB2E, true)]
    [InlineData(KitPattern.Chevron, 0x62B8F0, 0x14275A, KitPattern.Stripes, 0xD4202C, 0x1B1D24, true)]
    [InlineData(KitPattern.Plain, 0xF6F7F9, 0x1B1D24, KitPattern.Plain, 0x1B1D24, 0xF6F7F9, true)]
    public void Two_kits_are_told_apart_by_the_colours_that_cover_the_players_not_by_their_mixture(
        KitPattern pattern, uint first, uint second, KitPattern otherPattern, uint otherFirst, uint otherSecond, bool apart)
    {
        // The rows hold the same two colours swapped, or one shared colour, for kits that must
        // count as alike. The rows with true pair kits that differ in what covers most of the
        // player, even where a mixture of each kit's two colours would come out the same, as with
        // plain white on black against plain black on white.
        Game.WaitForMenu();
        var (one, other) = (Kit(pattern, first, second), Kit(otherPattern, otherFirst, otherSecond));

        Assert.Equal(apart, Contrast.TellsApart(one, other));
        // The measure must not depend on which kit is named first, since callers pass hosts and
        // visitors in either role.
        Assert.Equal(Contrast.Difference(one, other), Contrast.Difference(other, one));

        static KitEntry Kit(KitPattern pattern, uint first, uint second) =>
            new() { KitMaterial = KitArt.Mask(pattern), Color1 = Rgba.Hex(first), Color2 = Rgba.Hex(second) };
    }

    [Fact]
    public void The_visitors_change_before_the_hosts_and_the_hosts_only_when_neither_of_the_visitors_kits_will_do()
    {
        Game.WaitForMenu();
        var clubs = DatabaseService.LoadTeams();

        // A pairing is wrong in two ways. If the hosts change, neither visitors' kit may have
        // stood apart from the hosts' home kit. If they stay, the visitors must change exactly
        // when their home kit clashes, and one of their kits must do. For example, inHomeKit false
        // and inAwayKit true calls for Home false and Away true: Away == inHomeKit is then false,
        // one kit will do, and the pairing is not listed.
        var wrong =
            from home in clubs
            from away in clubs
            where home != away
            let choice = KitChoice.For(home, away)
            let inHomeKit = Contrast.TellsApart(home.HomeKit, away.HomeKit)
            let inAwayKit = Contrast.TellsApart(home.HomeKit, away.AwayKit)
            where choice.Home ? inHomeKit || inAwayKit : choice.Away == inHomeKit || !(inHomeKit || inAwayKit)
            select $"{home} v {away}";

        Assert.Equal("", string.Join(", ", wrong));
        // Guards the check above, which would say nothing about hosts who change if no pairing of
        // the loaded clubs forced them to.
        Assert.Contains(clubs, home => clubs.Any(away => home != away && KitChoice.For(home, away).Home));
    }

    [Fact]
    public void The_officials_stand_apart_from_every_clubs_kits_and_keepers()
    {
        Game.WaitForMenu();
        // The officials wear one kit whoever plays, so their look is worked out once and held
        // against four looks of each club: both kits, and the keeper's look that goes with each.
        var officials = Contrast.Look(CharacterContent.OfficialsKit);

        var clashes =
            from club in DatabaseService.LoadTeams()
            from worn in new (string Name, KitLook Look)[]
            {
                ("home", Contrast.Look(club.HomeKit)), ("home keeper", Contrast.KeeperLook(club.HomeKit)),
                ("away", Contrast.Look(club.AwayKit)), ("away keeper", Contrast.KeeperLook(club.AwayKit)),
            }
            where !Contrast.TellsApart(officials, worn.Look)
            select $"{club} {worn.Name} ({officials.From(worn.Look)})";

        Assert.Equal("", string.Join(", ", clashes));
    }

    [Fact]
    public void Each_clubs_away_kit_stands_apart_from_its_home_kit()
    {
        Game.WaitForMenu();

        // The visitors' change of kit only helps if their two kits differ, so the difference is
        // printed with the club to show how far off it is.
        var alike =
            from club in DatabaseService.LoadTeams()
            where !Contrast.TellsApart(club.HomeKit, club.AwayKit)
            select $"{club} ({Contrast.Difference(club.HomeKit, club.AwayKit)})";

        Assert.Equal("", string.Join(", ", alike));
    }

    /// <summary>How near the two kits of a match are, if they are too near.</summary>
    private static string? Clash(KitEntry home, KitEntry away)
    {
        // Both looks are made once, so that the verdict and the distance in the message come from
        // the same values. Null means no clash, which is what the caller's query filters on.
        var (homeSide, awaySide) = (Contrast.Look(home), Contrast.Look(away));
        return Contrast.TellsApart(homeSide, awaySide) ? null : $"{homeSide.From(awaySide)}";
    }

    /// <summary>
    /// Show has to come first, because the kits are read from the selections it fills. The panel is
    /// reused for the next pairing, so the kits are taken out at once.
    /// </summary>
    private static (KitEntry, KitEntry) Preview(MatchPreview preview, TeamEntry home, TeamEntry away)
    {
        preview.Show(home, away);
        return (preview.PlayerteamKitSelection.Kit!, preview.OpponentteamKitSelection.Kit!);
    }

    /// <summary>
    /// Both teams are set before either kit is read, since the kit of one side can depend on the
    /// other. Reading after the first call could still give the kit chosen against the previous
    /// opponent.
    /// </summary>
    private static (KitEntry, KitEntry) Friendly(MainMenuPanel menu, TeamEntry home, TeamEntry away)
    {
        menu.homeTeam.SetTeam(home);
        menu.awayTeam.SetTeam(away);
        return (menu.homeTeam.Kit!, menu.awayTeam.Kit!);
    }

    /// <summary>The kits in which the takers and their supporters appear.</summary>
    private static (KitEntry, KitEntry) Flick(TeamEntry user, TeamEntry computer)
    {
        (MatchData.PlayerTeam, MatchData.AITeam) = (Team(user), Team(computer));
        // No club is passed to ClubKits. It is reached through the static MatchData assigned just
        // before, so that assignment must stay ahead of this line.
        return (ClubKits.Player!, ClubKits.Computer!);

        static TeamData Team(TeamEntry club) => new() { teamName = club.TeamName, Club = club };
    }
}
