using Brevand.Data;
using Brevand.Database;
using Brevand.FrontEnd.Tournaments;
using Brevand.Lab.Driving;
using Brevand.Lab.Kits;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Teams;

namespace Brevand.Lab.Gallery;

/// <summary>The pairings of clubs whose kits are least apart, each at the kick-off of a cup tie, from the least apart.</summary>
internal static class KitShots
{
    private const int Pairings = 10;
    private const float BoardFadeSeconds = 1.5f;
    private const float SettleSeconds = 1;

    /// <summary>The menu's shortest match, and its longest, in which a corner is sure to come.</summary>
    private const float ShortMatchMinutes = 6;
    private const float LongMatchMinutes = 60;

    public static IEnumerable<Shot> All =>
    [
        .. Enumerable.Range(1, Pairings).Select(rank => new Shot($"kits-{rank:00}", game => KickOff(game, rank))),
        Of("kits-bjarnstad-emberfield", "Bjarnstad", "Emberfield"),

        // Neither of the visitors' kits stands out against the hosts' red and white, so the hosts change.
        new("kits-cup-preview", game => Preview(game, "Castle Varrow", "Old Keystead")),

        // The keepers least apart from a side or the officials, each about to take a goal kick.
        Keeper("kits-keeper-thornwick", "Duskwood Town", "Thornwick Rovers", isHome: false),
        Keeper("kits-keeper-gustmill", "Duskwood Town", "Gustmill Wanderers", isHome: false),
        Keeper("kits-keeper-aldermoor", "Aldermoor Royals", "Isenfjord", isHome: true),
        Keeper("kits-keeper-estrelo", "Bjarnstad", "Estrelo Alto", isHome: false),
        Keeper("kits-keeper-bjarnstad", "Bjarnstad", "Emberfield", isHome: true),
        Keeper("kits-keeper-emberfield", "Bjarnstad", "Emberfield", isHome: false),

        // And in a crowded box, as a corner is taken.
        Corner("kits-corner-thornwick", "Duskwood Town", "Thornwick Rovers"),
        Corner("kits-corner-aldermoor", "Aldermoor Royals", "Isenfjord"),
        Corner("kits-corner-bjarnstad", "Bjarnstad", "Emberfield"),
    ];

    /// <summary>The kick-off of a cup tie between these two clubs, with the user at home.</summary>
    internal static Shot Of(string name, string home, string away) => new(name, game => KickOff(game, home, away));

    /// <summary>One side's keeper taking a goal kick, in a cup tie between these two clubs.</summary>
    private static Shot Keeper(string name, string home, string away, bool isHome) => SetPiece(
        name, home, away, ShortMatchMinutes,
        taker => taker.IsGoalKickHolder && taker.GameTeam.TeamId == (isHome ? GameTeam.HomeId : GameTeam.AwayId));

    private static Shot Corner(string name, string home, string away) =>
        SetPiece(name, home, away, LongMatchMinutes, taker => taker.IsCornerHolder);

    /// <summary>The moment a set piece is struck.</summary>
    private static Shot SetPiece(string name, string home, string away, float minutes, Func<PlayerBase, bool> isTaker) =>
        new(name, game =>
        {
            KickOff(game, home, away, minutes);
            game.PlayUntil(() => game.Match.ball.HolderPlayer is { } taker && isTaker(taker) &&
                taker.ballHitAnimationEvent != BallHitAnimationEvent.None);
        });

    /// <summary>The cup's preview of a tie, as it dresses the two clubs.</summary>
    private static void Preview(GameDriver game, string home, string away)
    {
        game.WaitForMenu();
        game.Hands = Hands.Keyboard;
        game.PressAll("Tournament", home, "Play");
        var clubs = DatabaseService.LoadTeams();
        TournamentManager.instance!.previewPanel.Show(
            clubs.Single(club => club.TeamName == home), clubs.Single(club => club.TeamName == away));
        game.Run(SettleSeconds);
    }

    private static void KickOff(GameDriver game, int rank)
    {
        game.WaitForMenu();
        var pairing = KitSurvey.Pairings()[rank - 1];
        Report.Progress($"kits-{rank:00}: {pairing}");
        KickOff(game, pairing.Home, pairing.Away);
    }

    private static void KickOff(GameDriver game, string home, string away, float minutes = ShortMatchMinutes)
    {
        game.WaitForMenu();
        game.StartMatch(new MatchPlan
        {
            Home = home,
            Away = away,
            Minutes = minutes,
            User = MatchCreateRequest.UserTeam.Home,
            IsCupTie = true,
        });
        game.WaitForRestart();
        game.Run(BoardFadeSeconds);
    }
}
