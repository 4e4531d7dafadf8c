/*
 * Lays out the pause menu over a match and wires it to a MatchPausePanel, which gets the
 * selectors, their value labels and the sound ids. Build creates the widgets first, because the
 * panel takes references to them, then subscribes to the panel's appearing and disappearing events
 * to refresh the leaving warning and to hide and show the HUD. PreviewCamera ties the camera
 * selector to a pair of fades that uncover the match while a camera is being chosen. ScoreBoard
 * and Controls fill the two sides of the menu.
 */
using Brevand.FrontEnd;
using Brevand.Runtime.Widgets;
using Brevand.UI.Animators;
using Brevand.UI.MatchThemes;
using Brevand.UI.Navigation;
using Brevand.UI.Panels;

namespace Brevand.Content.Screens.Match;

/// <summary>The pause menu over the frozen match: the score and the two options, beside a reminder of the controls.</summary>
internal static class PauseScreen
{
    /// <summary>
    /// Worked out at each read, so it follows the current match. The cup is asked about first and
    /// wins if both flags are set; a match that is neither gives an empty text.
    /// </summary>
    private static string CostOfLeaving =>
        GameUtils.Istournament ? "If you leave, you are out of the cup."
        : GameUtils.IsLeaguematch ? "If you leave, the match stays unplayed."
        : "";

    public static void Build(SceneObject root, WidgetGroup hud)
    {
        var sheet = root.Sheet("Pause", Layers.MatchScreen);
        var face = sheet.Holder().Solid();
        // The shade is a box of its own beside the screen, not a colour on the face, so that the
        // camera preview can fade it without fading the buttons and selectors.
        var shade = face.Box(Theme.Night.WithAlpha(0.88f)).Shaded(Theme.Night.WithAlpha(0.5f), Shading.Rightwards);
        var screen = face.AsScreen("Paused", back: null, "Match menu", Layers.MatchScreen);
        var row = screen.Body.Row(32, Align.Stretch);
        var options = row.Column(24).Grows();
        var score = options.Card().Grows();
        sheet.SceneObject.Add(ScoreBoard(score));
        var camera = options.SelectorRow(Icons.Camera, "Camera", "How the match is filmed", valueWidth: 400);
        var quality = options.SelectorRow(Icons.Monitor, "Graphics", "Lower it for a smoother game", valueWidth: 400);
        var controls = Controls(row);

        var panel = face.ShownBy(
            new MatchPausePanel
            {
                qualitySelector = quality.Selector,
                qualityText = quality.Value,
                matchCameraSelector = camera.Selector,
                cameraText = camera.Value,
                appearSoundId = "PANEL_APPEAR",
                disappearSoundId = "PANEL_DISAPPEAR",
            },
            Fades.Quick,
            Fades.Quick);
        var warning = screen.Actions.Text(style: Theme.Small, color: Theme.Gold);
        // Read at each appearance; a text set while building would keep whatever kind of match was
        // current then.
        panel.OnAppearingEvent += () => warning.Text = CostOfLeaving;
        // The click handler cannot wait for the task, so leaving is started and let run on.
        screen.Actions.Button("Leave match", () => panel.LeaveMatch().Forget(), Icons.Exit).RestoresScheme();
        screen.Actions.MainButton("Resume", panel.Resume, Icons.Play).Cancels();
        // The HUD is switched at once, without a fade, and comes back at full alpha whatever it
        // had before.
        panel.OnAppearingEvent += () => hud.Alpha = 0;
        panel.OnDisappearingEvent += () => hud.Alpha = 1;
        // The heading too: without the shade it stood over the advertising boards and could not be read.
        PreviewCamera(panel, camera, [shade.Group(), score.Group(), controls.Group(), screen.Heading.Group()]);
    }

    /// <summary>While the camera is being chosen, the rest of the menu gets out of the way of the picture.</summary>
    private static void PreviewCamera(Panel panel, SelectorPart camera, WidgetGroup[] inTheWay)
    {
        // The fades of all the groups are flattened and joined, so that one Play or Stop moves the
        // shade, score, controls and heading together.
        var clear = inTheWay.SelectMany(group => group.FadeTo(0, Fades.Calm)).ToArray().Together();
        var restore = inTheWay.SelectMany(group => group.FadeTo(1, Fades.Calm)).ToArray().Together();
        camera.Control.onUnHover += Restore;
        // Closing the menu restores too: left out, a menu closed in the middle of a preview could
        // come back with those groups still at alpha 0.
        panel.DisappearEvent += Restore;
        camera.Selector.OnSelectionUpdate += _ =>
        {
            // The opposite animation is stopped before the other plays, or both would pull the
            // same alphas in different directions. An update that arrives while the panel is
            // inactive fades nothing away.
            restore.Stop();
            if (panel.IsActive)
                clear.Play(panel);
        };

        void Restore()
        {
            clear.Stop();
            restore.Play(panel);
        }
    }

    private static ScoreboardPanel ScoreBoard(Widget card)
    {
        // AsRow turns the card itself into the row, so it must come before the other children.
        // Home club, score and away club then stand in the order they are made; the away club is
        // made last, inside the initializer.
        var homeName = Club(card.AsRow(24), isAway: false);
        var middle = card.Column(16, Align.Centre);
        var (home, away) = Scoreboards.Score(middle, 264, 128);
        return new ScoreboardPanel
        {
            homeTeamName = homeName,
            homeScoreText = home,
            awayScoreText = away,
            timeCounter = middle.Text(style: Theme.Display(48), color: Theme.Muted),
            awayTeamName = Club(card, isAway: true),
        };
    }

    private static Label Club(Widget card, bool isAway)
    {
        var column = card.Column(16).Grows();
        column.Crest(isAway, 208);
        return column.Text(style: Theme.Display(48)).Centred();
    }

    private static Widget Controls(Widget row)
    {
        // Three tabs need a little more room than two.
        var card = row.Card().Sized(width: Hints.IsTouch ? 720 : 640).AsColumn(16);
        // By touch, what a finger does comes first, and the keys and the gamepad stay beside it.
        var tabs = Hints.IsTouch ? card.Tabs("Touch", "Keyboard", "Gamepad") : card.Tabs("Keyboard", "Gamepad");
        var pages = card.Holder().Grows();
        Panel Page(Widget list) => list.ShownBy(new Panel(), Fades.Quick, Fades.Quick);
        // Every page has its own holder in the same place. The panels must be listed in the order
        // of the tab captions: by touch 0 is Touch, 1 Keyboard and 2 Gamepad, otherwise Keyboard
        // is 0.
        Panel[] devices =
            [Page(ControlsGuide.List(pages.Holder(), onPad: false)), Page(ControlsGuide.List(pages.Holder(), onPad: true))];
        card.SceneObject.Add(new NavigationCategory
        {
            navigationManager = tabs,
            panels = Hints.IsTouch ? [Page(TouchGuide.List(pages.Holder())), .. devices] : devices,
        });
        return card;
    }
}
