using Brevand.Content.Artwork;
using Brevand.FrontEnd.Menu;
using Brevand.FrontEnd.SetUp;
using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens.Menu;

/// <summary>The parts that the menu's screens share.</summary>
internal static class MenuParts
{
    public static readonly ChoiceColors ListColors = new(Theme.Accent, Theme.Text);

    public static MenueScreensController Controller => MenueScreensController.instance;

    public static void GoBack() => Controller.OpenLastScreen();

    /// <summary>The root of a screen that the controller shows and hides.</summary>
    public static Widget MenuScreen(this Widget canvas, MenueScreenType type)
    {
        var root = canvas.Holder(type.ToString()).Hidden();
        root.Group();
        root.SceneObject.Add(new MenueScreen { screenType = type });
        return root;
    }

    /// <summary>A screen that takes another's place until it is closed, without entering the menu's way back.</summary>
    public static ScreenFrame Overscreen(this ScreenFrame below, string title, string subtitle, int layer)
    {
        var root = below.Root.Holder(title).Hidden();
        root.SceneObject.Add(new Covering { Covered = below.Body.SceneObject.Parent! });
        return root.AsScreen(title, () => root.SceneObject.SetActive(false), subtitle, layer);
    }

    /// <summary>The ball that the match will be played with, shown beside a screen's actions. It is not a button.</summary>
    public static void MatchBall(this ScreenFrame screen, ItemSelection balls)
    {
        var plate = screen.Actions.Box(Theme.Card.WithAlpha(0.8f), Theme.ButtonHeight / 2).Bordered(Theme.Line, 1.5f)
            .Named("Match ball").Sized(height: Theme.ButtonHeight).Padded(new Insets(8, 0, 32, 0)).AsRow(16);
        balls.previews.Add(plate.Picture(size: Theme.ButtonHeight - 16));
        var words = plate.Column();
        words.Text("Match ball", Theme.Caption, Theme.Muted);
        balls.previewNames.Add(words.Text(style: Theme.Display(36)));
    }

    /// <summary>What marks a card or a row as the chosen one. It starts hidden.</summary>
    public static Box Highlight(this Box card)
    {
        var tint = card.Box(Theme.Accent.WithAlpha(0.2f), card.Radius).Shaded(Theme.Accent.WithAlpha(0.05f)).At(Anchor.Fill);
        tint.Transform.SiblingIndex = 0;
        return tint.Bordered(Theme.Accent, 2).Hidden();
    }

    /// <summary>A highlight with a tick in its corner.</summary>
    public static SceneObject Tick(this Box card)
    {
        var highlight = card.Highlight();
        highlight.Disc(Theme.Accent, 32).At(Anchor.TopRight, -10, -10).Icon(Icons.Check, 20, Theme.Ground);
        return highlight.SceneObject;
    }

    /// <summary>A club's name over its strength bar and rating, for a column, with a crest placed by the caller.</summary>
    public static TeamBadge NameAndStrength(this Widget column, Picture crest, float nameSize = 56)
    {
        var name = column.Text(style: Theme.Display(nameSize)).Centred();
        var strength = column.Row(16);
        var gauge = strength.Column(8).Grows();
        gauge.Text("Strength", Theme.Caption, Theme.Muted);
        var bar = gauge.Bar(Theme.Blue).Shaded(Theme.Accent, Shading.Rightwards);
        return new TeamBadge(name, crest, bar, strength.Text(style: Theme.Display(72), color: Theme.Gold));
    }

    /// <summary>Makes a card that shows a club one to choose from.</summary>
    public static TeamButton AsTeamButton(this Box card, TeamBadge badge) => card.SceneObject.Add(new TeamButton
    {
        Badge = badge,
        highlighter = card.Highlight().SceneObject,
        selectButton = card.Clickable(),
        Colors = ListColors,
    });

    /// <summary>A template for the entries of a list, each of which is a plate that <paramref name="build"/> fills.</summary>
    public static ObjectTemplate Entry(string name, Action<Box> build) => new(name, entry => build(entry
        .Add(new Box { Color = Theme.Raised.WithAlpha(0.55f), Radius = 12 })
        .Shaded(Theme.Card.WithAlpha(0.9f))
        .Bordered(Theme.Line, 1.5f)));

    public static Picture Burst(this Widget parent, Rgba color, float size)
    {
        var rays = parent.Picture(MenuArt.Rays, size).At(Anchor.Centre);
        rays.Color = color;
        return rays;
    }

    /// <summary>A card that invites a choice, and the hidden one that covers it once the choice is made.</summary>
    public static Box Showcase(this Widget place, IconShape icon, string invitation)
    {
        var waiting = place.Card().AsColumn(24, along: Align.Centre);
        waiting.Icon(icon, 128, Theme.Raised * 1.5f);
        waiting.Text(invitation, Theme.Heading, Theme.Muted).Centred();
        return place.Card().Clipping().Hidden();
    }
}
