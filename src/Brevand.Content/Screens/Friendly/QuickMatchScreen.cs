using Brevand.Content.Screens.Menu;
using Brevand.FrontEnd.SetUp;
using Brevand.Runtime.Widgets;
using Brevand.UI.GamepadInput;
using Brevand.UI.KitRenderer;
using Brevand.UI.QuickMatch;
using static Brevand.Data.MatchCreateRequest;

namespace Brevand.Content.Screens.Friendly;

/// <summary>The friendly's set-up: two clubs facing each other, each with a player turning in the chosen kit.</summary>
public static class QuickMatchScreen
{
    public static void Build(Widget root, Action back, ItemSelection balls)
    {
        var screen = root.AsScreen("Quick match", back, "Choose both clubs and their kits");
        // The two kits make a row across both cards, which the push to the side keeps to rather than going up to
        // the club, and at whose ends it stays rather than dropping onto Back or Continue.
        var row = screen.Body.Row(16, Align.Stretch);
        row.SceneObject.Add(new FocusRow { IsClosed = true });
        var home = Picker(row, isHome: true);
        row.Text("VS", Theme.Display(88), Theme.Accent).Centred().Sized(width: 112);
        var away = Picker(row, isHome: false);
        away.Player.Facing = home.Player;
        home.TeamChanged += away.SetPlayerKit;

        var menu = root.SceneObject.Add(new MainMenuPanel { homeTeam = home, awayTeam = away });
        screen.MatchBall(balls);
        screen.Actions.MainButton("Continue", menu.OpenFootBallScreen);
    }

    private static TeamSelectionTeam Picker(Widget row, bool isHome)
    {
        var side = isHome ? "Home" : "Away";
        var card = row.Card(24).Grows().AsColumn(16);
        var club = card.Selector($"{side} club", Theme.Display(52));
        // Left and right step through the clubs, so the club's choice is a row of its own, apart from the kits'.
        club.Control.SceneObject.Add(new FocusRow());

        var middle = card.Row(16, Align.Stretch).Grows();
        var stand = middle.Holder().Grows();
        stand.Glow(Theme.Blue.WithAlpha(0.25f));
        var facts = middle.Column(16, along: Align.Centre).Sized(width: 320).Padded(new Insets(8, 0));
        facts.Transform.SiblingIndex = isHome ? 0 : 1;

        var chip = facts.Row(along: Align.Centre).Chip(side, Theme.Muted);
        card.SceneObject.Add(new SideChip { Chip = chip, Side = isHome ? UserTeam.Home : UserTeam.Away });
        var crest = facts.Picture(size: 248);
        var strength = facts.Row(16);
        strength.Text("Overall", Theme.Caption, Theme.Muted).Grows();
        var overall = strength.Text(style: Theme.Display(72));
        var bar = facts.MeritBar();

        var kit = facts.Button($"{side} side's kit").Padded(new Insets(24, 0)).Inset(new Insets(8, 24, 8, 0));
        var shirt = kit.Widget.Picture(size: 56);
        shirt.Transform.SiblingIndex = 1;
        kit.Widget.Icon(Icons.Swap, 28, Theme.Accent);

        var picker = card.SceneObject.Add(new TeamSelectionTeam
        {
            selector = club.Selector,
            teamNameText = club.Value,
            overallText = overall,
            teamLogoImage = crest,
            overallFiller = bar,
            kitSolver = kit.SceneObject.Add(new KitSolver { kitImages = [shirt] }),
            Player = KitStand.Build(stand),
        });
        kit.Clicked = picker.SwitchKit;
        picker.KitApplied += () => kit.Caption().Text = picker.SelectedKit ? "Home kit" : "Away kit";
        return picker;
    }

    /// <summary>Tells who plays a side, which the settings may have changed since the screen was last shown.</summary>
    private sealed class SideChip : Component
    {
        public required Label Chip { get; init; }

        public required UserTeam Side { get; init; }

        protected override void OnEnable()
        {
            var isUsers = MatchSettingsPanel.SIDE == Side;
            Chip.Text = $"{Side} · {(isUsers ? "You" : "Computer")}";
            Chip.ParentWidget!.Color = isUsers ? Theme.Accent : Theme.Muted;
        }
    }
}
