/*
 * Builds the league mode: the panel of save slots, the screens for choosing a league and a club,
 * the season's table and the winner's podium. Build makes the slot panel first, because the choice
 * screens are built from its frame, and then calls Slot once for each save slot. Slot makes a card
 * with an empty and a filled face, and calls Heading for the delete button above it. The finished
 * buttons go to a LeagueSlotManager on the menu object, while Winner ties a podium to a
 * LeagueWinnerPanel there.
 */
using Brevand.FrontEnd.Leagues;
using Brevand.FrontEnd.Menu;
using Brevand.FrontEnd.SetUp;
using Brevand.Runtime.Widgets;
using Brevand.UI.Controls;
using Brevand.UI.GamepadInput;

namespace Brevand.Content.Screens.Menu;

/// <summary>The league mode: its save slots, and the wiring of its other screens.</summary>
internal sealed record LeagueScreens(AddLeaguePanel AddLeague, ChooseLeagueTeamPanel TeamList, LeagueTableUI Table)
{
    public static LeagueScreens Build(Widget canvas, SceneObject menu, ItemSelection balls)
    {
        var screen = canvas.MenuScreen(MenueScreenType.leagueSlotPanel).AsScreen("Your seasons", MenuParts.GoBack, "League");
        var (addLeague, teamList) = LeagueChoiceScreens.Build(screen, balls);
        var rows = screen.Body.Column(24);
        var (headings, cards) = (rows.Row(32).Sized(height: 48), rows.Row(32, Align.Stretch).Grows());
        // The first slot's left is the screen's edge, not Back down in the footer.
        cards.SceneObject.Add(new FocusRow { IsClosed = true });
        // Slots are numbered from 1, so buttons[0] is slot 1. Each call adds one heading and one
        // card, both of which grow by the same share, and that keeps a delete button above its own
        // card.
        LeagueSlotButton[] buttons =
            [.. Enumerable.Range(1, LeagueSlotManager.numberOfSlots).Select(number => Slot(headings, cards, number))];
        // The first slot takes the focus, so numberOfSlots has to be at least 1.
        buttons[0].openButton.FocusedFirst();
        menu.Add(new LeagueSlotManager { slots = buttons });
        menu.Add(new SeasonManager());
        var table = LeagueTableScreen.Build(canvas);
        Winner(canvas, menu);
        return new LeagueScreens(addLeague, teamList, table);
    }

    private static LeagueSlotButton Slot(Widget headings, Widget cards, int number)
    {
        var place = cards.Holder().Grows();
        var card = place.Card(40).Named($"Slot {number}");

        // Both faces are built in the same card and neither is hidden here; LeagueSlotUI receives
        // the two objects.
        var empty = card.Column(16, along: Align.Centre);
        empty.Disc(Theme.Accent.WithAlpha(0.1f), 176).Bordered(Theme.Accent, 3).Icon(Icons.Plus, 80, Theme.Accent);
        empty.Text("New season", Theme.Display(64)).Centred().Inset(new Insets(0, 24, 0, 0));
        empty.Text("Choose a league and a club", Theme.Body, Theme.Muted).Centred();

        var filled = card.Column(20, along: Align.End);
        var crest = filled.Holder().Grows();
        crest.Burst(Theme.Blue.WithAlpha(0.6f), 540);
        var team = new TeamBadge(filled.Text(style: Theme.Display(64)).Centred(), crest.Picture(size: 300));
        filled.Rule();
        var league = filled.Row(20);
        var (emblem, name) = (league.Picture(size: 96), league.Text(style: Theme.Subheading).Grows());
        league.Disc(Theme.Accent, 64).Icon(Icons.Play, 32, Theme.Ground);

        // The component sits on the holder, while the card opens the slot and the delete button
        // lives in the other row.
        return place.SceneObject.Add(new LeagueSlotButton
        {
            Look = new LeagueSlotUI(empty.SceneObject, filled.SceneObject, emblem, name, team),
            openButton = card.Clickable(),
            deleteButton = Heading(headings, number),
        });
    }

    /// <summary>
    /// Deleting asks nothing, so its button says what it does and stands clear of the card and of the way back.
    /// </summary>
    private static InteractiveUIElement Heading(Widget headings, int number)
    {
        var heading = headings.Row().Grows();
        heading.Text($"Slot {number}", Theme.Caption, Theme.Muted).Grows();
        var delete = heading.Box(Rgba.Clear, Theme.SmallRadius).Bordered(Theme.Danger.WithAlpha(0.5f), 1.5f)
            .Named($"Delete slot {number}").Sized(height: 48).Padded(new Insets(16, 0)).AsRow(8);
        delete.Icon(Icons.Bin, 24, Theme.Danger);
        delete.Text("Delete for good", Theme.Display(28), Theme.Danger);
        return delete.Clickable();
    }

    private static void Winner(Widget canvas, SceneObject menu)
    {
        var podium = Podium.Build(canvas, "League winner");
        var panel = menu.Add(new LeagueWinnerPanel
        {
            WiningScreen = podium.Root,
            leagueLogo = podium.Emblem,
            leagueNameText = podium.Competition,
            trophyIcon = podium.Trophy,
            Winner = podium.Winner,
        });
        // The panel has to exist before this button, since its Hide is the click handler.
        podium.Actions.MainButton("Continue", panel.Hide).Cancels();
    }
}
