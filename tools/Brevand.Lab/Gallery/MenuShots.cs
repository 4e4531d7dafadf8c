/*
 * Walks through the menus, the league and the cup by button labels, and draws a sheet of all
 * clubs' crests and kits. Menu frames nearly every script: it waits for the home menu, switches to
 * the keyboard, runs the script and lets the screen settle. Scripts therefore start from the home
 * menu and must press the buttons in the order in which the screens follow. GameDriver's season
 * and cup helpers bring the competitions to the wanted stage.
 */
using Brevand.Content.Artwork;
using Brevand.Content.Screens;
using Brevand.Database;
using Brevand.FrontEnd.Tournaments;
using Brevand.Lab.Driving;
using Brevand.Runtime.Rendering;
using Brevand.Runtime.Widgets;

namespace Brevand.Lab.Gallery;

/// <summary>The menu, the league and the tournament. Matches are not played for these: their results are handed in.</summary>
internal static class MenuShots
{
    private const string League = "Crown League";
    private const string Club = "Kestrel Bay";
    private const float SettleSeconds = 1;

    public static IReadOnlyList<Shot> All { get; } =
    [
        Menu("crests", ShowCrests),
        Menu("home", _ => { }),
        Menu("exit", game => game.Press("Exit")),
        Menu("tutorial", game => game.Press("How to play")),
        new("tutorial-touch", game =>
        {
            // Repeats the frame of Menu by hand, because Menu would switch to the keyboard and
            // this shot needs touch.
            game.WaitForMenu();
            game.Click("How to play");
            game.Run(SettleSeconds);
        }) { Adjust = setup => setup with { Touch = true } },
        Menu("tutorial-gamepad", game => TurnPages(game, 1)),
        Menu("tutorial-swipe", game => TurnPages(game, 2)),
        Menu("tutorial-keeper", game => TurnPages(game, 3)),
        Menu("ball-chooser", game => game.PressAll("Tournament", Club, "Play", "Continue")),
        Menu("flick-setup", game => game.Press("Penalty shoot-out")),
        Menu("league-slots", FillTwoSlots),
        Menu("league-choice", game =>
        {
            // Starting a season first leaves a used slot behind. One Back from the season leads to
            // the slots, where the second is opened.
            game.StartSeason(League, Club);
            game.PressAll("Back", "Slot 2", "Sun Coast League");
        }),
        Menu("league-team", game => game.PressAll("League", "Slot 1", League, "Continue", Club)),
        Menu("league-table", game => game.PlaySeason(League, Club, matchdays: 5)),
        Menu("league-preview", game =>
        {
            game.PlaySeason(League, Club, matchdays: 2);
            game.Press("Play");
        }),
        Menu("league-winner", game => game.PlaySeason(League, Club, matchdays: int.MaxValue)),
        Menu("cup-team", game => game.Press("Tournament")),
        Menu("cup-bracket", game => game.WinTies(Club, 2)),
        Menu("cup-preview", game =>
        {
            // Three ties are won first, so the preview shows the tie that comes after them.
            game.WinTies(Club, 3);
            game.Press("Play");
        }),
        Menu("cup-win", game => game.WinTies(Club, Tournament.StageCount)),
    ];

    private static Shot Menu(string name, Action<GameDriver> play) => new(name, game =>
    {
        game.WaitForMenu();
        game.Hands = Hands.Keyboard;
        play(game);
        game.Run(SettleSeconds);
    });

    /// <summary>
    /// The tutorial opens on its first page, so the count is of pages turned: 2 presses "How to
    /// play", "Next", "Next" and ends on the third page.
    /// </summary>
    private static void TurnPages(GameDriver game, int pages) =>
        game.PressAll(["How to play", .. Enumerable.Repeat("Next", pages)]);

    private static void FillTwoSlots(GameDriver game)
    {
        // The first season needs two Backs, past the slots, because StartSeason sets out from the
        // home menu again. The second gets only one, which leaves the slots on screen for the
        // picture.
        game.StartSeason(League, Club);
        game.PressAll("Back", "Back");
        game.StartSeason("Sun Coast League", "Solmarina", slot: 2);
        game.Press("Back");
    }

    private static void ShowCrests(GameDriver game)
    {
        // Laid one layer above the cursor's, so the sheet covers the home menu, which stays open
        // beneath it.
        var sheet = new SceneObject("Crests").Canvas(Layers.Cursor + 1).Backdrop().Stage().Grid(8, 12).Padded(32);
        foreach (var club in DatabaseService.LoadTeams())
        {
            var card = sheet.Card(8).AsColumn(2, along: Align.Centre);
            card.Picture(club.TeamLogo.TeamLogosprite, 132);
            card.Text(club.TeamName, Theme.Display(28)).Centred();
            var kits = card.Row(2, along: Align.Centre);
            kits.Picture(club.HomeKit.PreviewTexture, 48);
            kits.Picture(club.AwayKit.PreviewTexture, 48);
            // Drawn from the home kit's keeper colours. KeeperShirt finds the pattern by comparing
            // masks, and First throws if no pattern's mask equals the one the kit holds, so a new
            // keeper mask needs a matching KitPattern.
            kits.Picture(KeeperShirt(club.HomeKit), 48);
        }
    }

    /// <summary>The keeper's shirt, drawn as the outfield one is. A kit keeps only his pattern's mask, which is shared.</summary>
    private static Texture KeeperShirt(KitEntry kit) => KitArt.Shirt(new Strip(
        Enum.GetValues<KitPattern>().First(pattern => KitArt.Mask(pattern) == kit.GKKitMaterial),
        kit.GKColor1,
        kit.GKColor2,
        kit.GKTextColor));
}
