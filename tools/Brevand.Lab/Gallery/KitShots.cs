using Brevand.Data;
using Brevand.Database;
using Brevand.FrontEnd.Tournaments;
using Brevand.Lab.Driving;
using Brevand.Lab.Kits;

namespace Brevand.Lab.Gallery;

/// <summary>The pairings of clubs whose kits are least apart, each at the kick-off of a cup tie, from the least apart.</summary>
internal static class KitShots
{
    private const int Pairings = 10;
    private const float BoardFadeSeconds = 1.5f;
    private const float SettleSeconds = 1;

    public static IEnumerable<Shot> All =>
    [
        .. Enumerable.Range(1, Pairings).Select(rank => new Shot($"kits-{rank:00}", game => KickOff(game, rank))),
        Of("kits-bjarnstad-emberfield", "Bjarnstad", "Emberfield"),

        // Neither of the visitors' kits stands out against the hosts' red and white, so the hosts change.
        new("kits-cup-preview", game => Preview(game, "Castle Varrow", "Old Keystead")),
    ];

    /// <summary>The kick-off of a cup tie between these two clubs, with the user at home.</summary>
    internal static Shot Of(string name, string home, string away) => new(name, game => KickOff(game, home, away));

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

    private static void KickOff(GameDriver game, string home, string away)
    {
        game.WaitForMenu();
        game.StartMatch(new MatchPlan
        {
            Home = home,
            Away = away,
            User = MatchCreateRequest.UserTeam.Home,
            IsCupTie = true,
        });
        game.WaitForRestart();
        game.Run(BoardFadeSeconds);
    }
}
