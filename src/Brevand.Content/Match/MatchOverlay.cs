/*
 * Builds the match's own widgets on two canvases, one for the dissolve and one for announcements,
 * the extra-time notice and the skip offer. The constructor does all the work and exposes the
 * parts as properties; MatchTemplate passes them to the MatchManager and connects the skip
 * button's click, which is not done here.
 */
using Brevand.Content.Screens;
using Brevand.MatchEngine.MatchScenes;
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.Content.Match;

/// <summary>What the match itself puts on the screen: its announcements, the skip button and the dissolve.</summary>
internal sealed class MatchOverlay
{
    /// <summary>
    /// At 2.2 a second, one dissolve takes about 0.45 seconds.
    /// </summary>
    private const float DissolvesPerSecond = 2.2f;

    public MatchOverlay(SceneObject parent)
    {
        BuildDissolve(parent.AddChild("Dissolve").Canvas(Layers.Hud - 1));

        var canvas = parent.AddChild("Announcements").Canvas(Layers.Screen);
        // The array goes to the MatchManager as it is, without keys, so the order of the entries
        // is part of the contract.
        Messages =
        [
            Announcement(canvas, "You win", Theme.Gold),
            Announcement(canvas, "You lose", Theme.Danger),
            Announcement(canvas, "Draw", Theme.Blue),
            Announcement(canvas, "Goal!", Theme.Accent),
        ];

        // Hidden before SweepIn is added below, so the sweep plays when the notice is shown and
        // not while the overlay is being built.
        var notice = canvas.Slab(Theme.Gold).Shadowed(24).At(Anchor.Top, y: -200).Padded(new Insets(48, 16)).AsRow(16).Hidden();
        notice.Icon(Icons.Clock, 48, Theme.Ground);
        ExtraTimeText = notice.Text("", Theme.Heading, Theme.Ground);
        ExtraTimeNotice = notice.SceneObject;
        notice.SceneObject.Add(new SweepIn());

        var offer = canvas.Holder("Skip offer").Focusable().Hidden();
        SkipOffer = offer.SceneObject;
        SkipButton = offer.Button("Skip with an ad", icon: Icons.Play).At(Anchor.BottomRight, -64, 64).FocusedFirst();
    }

    /// <summary>Win, loss, draw and goal.</summary>
    public SceneObject[] Messages { get; }

    public SceneObject ExtraTimeNotice { get; }

    public Label ExtraTimeText { get; }

    public SceneObject SkipOffer { get; }

    public Button SkipButton { get; }

    private static void BuildDissolve(WidgetCanvas canvas)
    {
        var picture = canvas.Child(new Picture { KeepsAspect = false });
        // The picture starts fully transparent, so it covers nothing until the CameraTransition
        // uses it.
        picture.Group().Alpha = 0;
        canvas.SceneObject.Add(new CameraTransition
        {
            rawImage = picture,
            canvasGroup = picture.Group(),
            fadeOutCurve = KeyCurve.EaseInOut,
            fadeOutSpeed = DissolvesPerSecond,
        });
    }

    /// <summary>It sweeps in high enough to leave the players in view.</summary>
    private static SceneObject Announcement(Widget canvas, string word, Rgba color)
    {
        // SweepIn brings its widget to rest at x 0 and keeps only its y, so a banner needs a place
        // with no sideways offset, set before the component is added.
        var banner = canvas.Banner(word, color).Root.Named(word).At(Anchor.Top, y: -176).SceneObject;
        banner.Add(new SweepIn());
        return banner;
    }
}
