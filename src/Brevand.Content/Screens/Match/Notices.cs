/*
 * Builds three overlays, each on a canvas of its own and each tied by ShownBy to the panel
 * component that governs it. The cover and the small notice share a layer, while the error dialog
 * lies on a higher one, so it can be read and closed even over the cover.
 */
using Brevand.Runtime.Widgets;
using Brevand.UI.Panels;

namespace Brevand.Content.Screens.Match;

/// <summary>The loading cover, the small loading notice and the error dialog.</summary>
internal static class Notices
{
    /// <summary>It has no controls, but takes the focus so that keys cannot press what it hides.</summary>
    public static void Cover(SceneObject root)
    {
        var cover = root.Sheet("Loading cover", Layers.Cover).Backdrop().Focusable(Layers.Cover);
        var stage = cover.Stage();
        stage.Text("Matchday", Theme.Caption with { Size = 28, Tracking = 0.5f }, Theme.Accent).At(Anchor.Top, y: -120);
        Club(stage, isAway: false).At(Anchor.Centre, -480, 90);
        Club(stage, isAway: true).At(Anchor.Centre, 480, 90);
        stage.Versus(textSize: 104).Sized(176, 128).At(Anchor.Centre, y: 130);

        var help = stage.Card(32).At(Anchor.Bottom, y: 168);
        ControlsGuide.Line(help);
        var busy = stage.Row(16).At(Anchor.Bottom, y: 64);
        Spinning.Ball(busy, 48);
        busy.Text("Loading", Theme.Subheading);
        // With no fade in, the cover hides the scene beneath at once; only its going is gradual.
        cover.ShownBy(new BigLoadingPanel(), fadeIn: 0, fadeOut: 0.5f);
    }

    public static void Loading(SceneObject root)
    {
        var notice = root.Sheet("Loading", Layers.Cover).Glass(40).Bordered(Theme.Line, 1.5f).Padded(16)
            .AsRow().At(Anchor.Bottom, y: 40);
        Spinning.Ball(notice, 48);
        var message = notice.Text(style: Theme.Display(36).AsWords()).Inset(new Insets(16, 0));
        // The infoPanel is the message's own object, so it does not include the spinning ball.
        notice.ShownBy(new LoadingPanel { loadingText = message, infoPanel = message.SceneObject }, Fades.Quick, Fades.Quick);
    }

    public static void Error(SceneObject root)
    {
        var dialog = root.Sheet("Error", Layers.Alert).Dialog("Something went wrong", Layers.Alert);
        dialog.Body.Icon(Icons.Warning, 88, Theme.Danger);
        // The paragraph starts empty, and the panel gets it as the place for its message.
        dialog.Root.ShownBy(new ErrorPanel
        {
            errorMessageText = dialog.Body.Paragraph("").Centred(),
            closeButton = dialog.Actions.MainButton("Close", icon: Icons.Close).Cancels(),
        });
    }

    private static Widget Club(Widget stage, bool isAway)
    {
        var column = stage.Column(24).Sized(width: 680);
        var name = column.Text(style: Theme.Display(88)).Centred();
        // The crest needs the name label, so the label is made first; moving the crest to index 0
        // then puts it above the name in the column.
        column.Crest(isAway, 360, name).Transform.SiblingIndex = 0;
        return column;
    }
}
