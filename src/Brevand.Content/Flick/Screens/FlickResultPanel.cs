/*
 * Builds a single modal that serves both the pause and the result, hidden and titled "Paused"
 * until other code changes it. The constructor makes the card from top to bottom and exposes the
 * parts to be filled: the title, score, crests, names, level and buttons. It leaves the two
 * columns of takers empty; their lines are made from the Row template.
 */
using Brevand.Content.Artwork;
using Brevand.Content.Screens;
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;
using Brevand.UI.GamepadInput;

namespace Brevand.Content.Flick.Screens;

/// <summary>The panel of the pause and of the result: the score, and how each taker fared.</summary>
internal sealed class FlickResultPanel
{
    /// <summary>
    /// The top of the slider's range. In whole steps from 0 this gives four levels: 0, 1, 2 and 3.
    /// </summary>
    private const int HighestLevel = 3;

    public FlickResultPanel(string contest)
    {
        var canvas = new SceneObject("Result panel").Canvas(Layers.MatchScreen);
        var modal = canvas.Modal("Result", Layers.MatchScreen).Hidden();
        modal.Color = Theme.Night.WithAlpha(0.6f);
        // The modal and not the canvas around it, because the modal is what was hidden: showing
        // Root brings up the whole panel.
        Root = modal.SceneObject;

        var card = modal.Card(48).Shadowed(64).At(Anchor.Centre).Sized(1200).AsColumn(24);
        card.Slab(Theme.Accent).Sized(160, 8).At(Anchor.Top, y: 4);
        var heading = card.Column(4);
        heading.Text(contest, Theme.Caption, Theme.Accent).Centred();
        Title = heading.Text("Paused", Theme.Display(72)).Centred();

        var teams = card.Row(24).Sized(height: 128);
        // The order of the calls mirrors the two teams about the score: crest and name on the
        // left, then name and crest on the right.
        var (playerCrest, playerName) = (teams.Picture(size: 128), teams.Text(style: Theme.Heading).Grows());
        Score = teams.Slab(Theme.Text).Sized(248, 104).Text(style: Theme.Title, color: Theme.Ground).Centred();
        var (computerName, computerCrest) =
            (teams.Text(style: Theme.Heading).Aligned(Align.End).Grows(), teams.Picture(size: 128));

        // Aligned at the start, so that both lists begin at the same height even when one side has
        // more takers than the other.
        var takers = card.Row(32, Align.Start);
        Player = new PanelSide(playerCrest, playerName, takers.Column(8).Grows());
        Computer = new PanelSide(computerCrest, computerName, takers.Column(8).Grows());

        var level = card.Row(16, along: Align.Centre);
        level.Text("Computer's shooting level", Theme.Caption, Theme.Muted);
        // No handler is attached here, and the text beside the slider starts empty: whoever
        // handles a change of level must also write LevelText.
        Level = level.Slider(0, HighestLevel, 0, wholeNumbers: true).Sized(240, 40).Named("Shooting level");
        LevelText = level.Text(style: Theme.Display(36)).Sized(24);

        var actions = card.Row(24, along: Align.Centre).Inset(new Insets(0, 8, 0, 0));
        // A push past the last button must not climb to the level's slider above.
        actions.SceneObject.Add(new FocusRow { IsClosed = true });
        Exit = actions.Button("Exit", icon: Icons.Exit);
        Resume = actions.MainButton("Resume", icon: Icons.Play);
        Restart = actions.MainButton("Restart", icon: Icons.Swap);
    }

    /// <summary>A taker's name, then the marker of a goal, then that of a miss.</summary>
    public static ObjectTemplate Row { get; } = new("Taker", row =>
    {
        // Both markers are visible in a new row and the name is blank, so the code that fills a
        // row must set the name and hide the marker that does not apply.
        var plate = row.Add(new Box { Color = Theme.Raised.WithAlpha(0.5f), Radius = Theme.SmallRadius })
            .Sized(height: 56).Padded(new Insets(24, 0)).AsRow(16);
        plate.Text(style: Theme.Strong).Grows();
        plate.Disc(Theme.Accent, 36).Icon(Icons.Check, 24, Theme.Ground);
        plate.Disc(Theme.Danger, 36).Icon(Icons.Close, 24, Theme.Ground);
    });

    public SceneObject Root { get; }

    public Label Title { get; }

    public Label Score { get; }

    public PanelSide Player { get; }

    public PanelSide Computer { get; }

    /// <summary>How near the posts the computer aims, and how much it bends the ball.</summary>
    public Slider Level { get; }

    public Label LevelText { get; }

    public Button Resume { get; }

    public Button Restart { get; }

    public Button Exit { get; }
}
