/*
 * Builds a full-screen advertisement on an object and fills it in on demand. The constructor lays
 * out empty widgets and adds a FullScreenAd whose callbacks lead back here: Present puts in the
 * picture and words, and PresentCountdown switches the footer between waiting and free. Later
 * calls change just the text, colours and visibility of those same widgets.
 */
using Brevand.Content.Screens;
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;
using Brevand.Services.Advertising.House;

namespace Brevand.Content.Services;

/// <summary>The look of the interstitial, rewarded and app-open advertisements.</summary>
internal sealed class AdCard
{
    private readonly FullScreenAd card;
    private readonly Poster poster;
    private readonly Label title;
    private readonly Label slogan;
    private readonly Label description;
    private readonly Widget reward;
    private readonly Label rewardText;
    private readonly Box rewardBar;
    private readonly Widget waiting;
    private readonly Widget free;

    private AdCard(SceneObject root)
    {
        // Both callbacks use widgets that are made further down, so neither may be called before
        // the constructor has ended.
        card = root.Add(new FullScreenAd { Present = Present, PresentCountdown = PresentCountdown });
        var canvas = root.Canvas(Layers.FullScreenCard);
        canvas.Backdrop();
        root.Add(new Button { Clicked = card.Click });
        var stage = canvas.Stage();

        var face = stage.Card(0).Shadowed(64).Inset(new Insets(Theme.PageMargin, 144, Theme.PageMargin, 168)).Clipping();
        poster = new Poster(face.Holder().At(Anchor.RightEdge, -96).Sized(720), size: 592);
        var words = face.Column(16, along: Align.Centre).At(Anchor.LeftEdge, 88).Sized(800);
        slogan = words.Text("", Theme.Heading);
        title = words.Text("", Theme.Display(200)).Sized(height: 184).Shadowed();
        description = words.Paragraph("", Theme.Body with { Size = 34 }).Inset(new Insets(0, 0, 64, 0));
        words.Text("Find it on the home screen", Theme.Caption).Inset(new Insets(0, 24, 0, 0));

        var header = stage.Row(24).At(Anchor.TopEdge, y: -56).Sized(height: 64).Inset(new Insets(Theme.PageMargin, 0));
        header.Chip("Advertisement", Theme.Muted);
        header.Text("Brevand Soccer", Theme.Caption, Theme.Muted).Grows();
        header.IconButton(Icons.Close, "Close advertisement", card.Close).PointerOnly();

        var footer = stage.Row(48).At(Anchor.BottomEdge, y: 48).Sized(height: Theme.ButtonHeight)
            .Inset(new Insets(Theme.PageMargin, 0));
        // This row and the waiting row start hidden and are revealed by PresentCountdown alone. An
        // advertisement without a countdown therefore keeps the plain Continue footer.
        reward = footer.Row(24).Sized(760).Hidden();
        reward.Icon(Icons.Star, 56, Theme.Gold);
        var progress = reward.Column(8).Grows();
        rewardText = progress.Text("", Theme.Subheading);
        rewardBar = progress.Bar(Theme.Gold);
        rewardBar.ParentWidget!.Color = Theme.Raised;
        footer.Spacer();
        waiting = footer.Row(24).Hidden();
        waiting.ByDevice(keys => keys.KeyCap("Esc"), pad => pad.PadButton(Anchor.Right)).Sized(64, 40);
        waiting.Button("Leave without reward", card.Close, Icons.Close).PointerOnly();
        free = footer.Row(32);
        // Read once, as the card is built; a card that already exists does not follow a later
        // change of input.
        if (!Hints.IsTouch)
            free.Text("Press any key or button", Theme.Small, Theme.Muted);
        free.MainButton("Continue", card.Close).PointerOnly();
    }

    /// <summary>
    /// The new AdCard can be discarded because the callbacks held by its FullScreenAd keep it
    /// alive.
    /// </summary>
    public static ObjectTemplate Template { get; } = new("Advertisement", root => _ = new AdCard(root));

    private void Present(HouseAd ad)
    {
        poster.Show(ad);
        (title.Text, slogan.Text, slogan.Color, description.Text) = (ad.Title, ad.Slogan, ad.Color, ad.Description);
    }

    /// <summary>
    /// Expects a value that ends at exactly 0. The waiting row needs more than 0 and the free row
    /// needs 0 itself, so a negative value would hide both.
    /// </summary>
    private void PresentCountdown(float secondsLeft)
    {
        reward.SceneObject.SetActive(true);
        waiting.SceneObject.SetActive(secondsLeft > 0);
        free.SceneObject.SetActive(secondsLeft == 0);
        // The bar fills as the time runs out: with a quarter of RewardSeconds left it stands at
        // 0.75. The text rounds up, so 2.5 seconds read as 3 and no 0 appears before the reward is
        // earned.
        rewardBar.FillAmount = 1 - secondsLeft / FullScreenAd.RewardSeconds;
        rewardText.Text = secondsLeft > 0 ? $"Your reward in {MathF.Ceiling(secondsLeft)}" : "Reward earned!";
    }
}
