using Brevand.Content.Screens;
using Brevand.MatchEngine.MatchScenes;
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.Content.Match;

/// <summary>What the match itself puts on the screen: its announcements, the skip button and the dissolve.</summary>
internal sealed class MatchOverlay
{
    private const float DissolvesPerSecond = 2.2f;

    public MatchOverlay(SceneObject parent)
    {
        BuildDissolve(parent.AddChild("Dissolve").Canvas(Layers.Hud - 1));

        var canvas = parent.AddChild("Announcements").Canvas(Layers.Screen);
        Messages =
        [
            Banner(canvas, "You win", Theme.Gold),
            Banner(canvas, "You lose", Theme.Danger),
            Banner(canvas, "Draw", Theme.Blue),
            Banner(canvas, "Goal!", Theme.Accent),
        ];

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
        picture.Group().Alpha = 0;
        canvas.SceneObject.Add(new CameraTransition
        {
            rawImage = picture,
            canvasGroup = picture.Group(),
            fadeOutCurve = KeyCurve.EaseInOut,
            fadeOutSpeed = DissolvesPerSecond,
        });
    }

    /// <summary>A word on a dark slab between two pairs of speed stripes, high enough to leave the players in view.</summary>
    private static SceneObject Banner(Widget canvas, string word, Rgba color)
    {
        const float Height = 168;
        var banner = canvas.Row(gap: -16).Named(word).At(Anchor.Top, y: -176).Hidden();
        Stripe(44, 0.55f);
        Stripe(64, 1);
        banner.Slab(Theme.Raised).Shaded(Theme.Ground).Shadowed(32).Sized(height: Height).Padded(new Insets(96, 0))
            .Text(word, Theme.Display(152), color).Centred();
        Stripe(64, 1);
        Stripe(44, 0.55f);
        banner.SceneObject.Add(new SweepIn());
        return banner.SceneObject;

        void Stripe(float width, float alpha) => banner.Slab(color.WithAlpha(alpha)).Sized(width, Height);
    }
}
