/*
 * Builds the tutorial as a row of wide cards that scrolls sideways, with a dot for each page and
 * buttons to step through them. Build adds the pages first, then counts them to make the dots, and
 * gives both to a UISnapScroll, which keeps the current page. PageButtons moves through that
 * component and follows its PageShown event. The Lesson records hold each action's name, note and
 * colour, so the keyboard and gamepad pages describe an action alike.
 */
using Brevand.Content.Artwork;
using Brevand.Content.Screens.Match;
using Brevand.FrontEnd.Menu;
using Brevand.Runtime.Audio;
using Brevand.Runtime.Rendering;
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.Content.Screens.Menu;

/// <summary>Paged cards that teach the keys, the gamepad and the swipe.</summary>
internal static class TutorialScreen
{
    private const float PageWidth = 1728;
    private const float KeySize = 104;
    private const float LegendKeySize = 52;
    private const float ArrowKeySize = 38;
    private const float ArrowKeyGap = 3;
    private const float TouchLayoutScale = 0.42f;

    private static readonly Lesson Move = new("Run", "Aims your passes too.", Theme.Text);
    private static readonly Lesson Pass = new("Pass", "To the team-mate you are steering at.", Theme.Accent);
    private static readonly Lesson Shoot = new("Shoot", "He picks his corner; best from inside the box.", Theme.Blue);
    private static readonly Lesson Through = new("Through ball", "Into the space ahead of a runner.", Theme.Gold);
    private static readonly Lesson Cross =
        new("Cross or tackle", "Cross with the ball; hold to tackle without it.", Theme.Danger);
    private static readonly Lesson Switch = new("Switch player", "Take over someone nearer the ball.", Rgba.Hex(0xC79BFF));
    private static readonly Lesson Tactics = new("Tactics", "More defensive, more attacking.", Rgba.Hex(0xFF9F55));
    /// <summary>
    /// Static fields are initialised in the order they are written, so this array and Pad must stay
    /// below the lessons; above them they would read nulls. KeyboardPage also relies on Move being
    /// first and on the order of the rest.
    /// </summary>
    private static readonly Lesson[] Lessons = [Move, Pass, Shoot, Through, Cross, Switch, Tactics];
    /// <summary>
    /// The first four colours run clockwise from the top face button, matching the sides that
    /// GamepadPage gives these lessons, and not the order of Lessons.
    /// </summary>
    private static readonly Texture Pad =
        CoachingArt.Gamepad(Through.Color, Cross.Color, Pass.Color, Shoot.Color, Switch.Color, Tactics.Color);

    public static void Build(Widget canvas)
    {
        var screen = canvas.MenuScreen(MenueScreenType.Tutorial).AsScreen("How to play", MenuParts.GoBack, "Tutorial");
        var view = screen.Body.Holder("Pages").Inset(new Insets(0, 0, 0, 48));
        var pages = view.Row(48, Align.Stretch).At(Anchor.LeftEdge);
        // By touch, what a finger does comes first; the keys and the gamepad follow for whoever has them.
        if (Hints.IsTouch)
            TouchPage(pages);
        KeyboardPage(pages);
        GamepadPage(pages);
        StepsPage(pages, "Penalties and free kicks", CoachingArt.Swipe,
            ("Swipe up", "With the mouse or a finger, press on the ball and drag to the goal. Keys cannot shoot."),
            ("Let go to strike", "A longer swipe lifts the ball higher."),
            ("Bend it", "Drag again while the ball is in the air."));
        // Whether the device uses touch is read once, as the page is built, so the wording does
        // not change afterwards.
        StepsPage(pages, "Your turn in goal", CoachingArt.Keeping,
            ("Watch the taker", "The computer shoots after each of yours."),
            ("Move along the line", Hints.IsTouch
                ? "Hold an arrow on screen. He dives by himself."
                : "Hold left or right, or an arrow on screen. He dives by himself."),
            ("Five rounds", "Whoever scores more of them wins."));

        var dotRow = screen.Body.Row(16).At(Anchor.Bottom);
        // One dot for each page already in the row, so every page must be added before this: five
        // with the touch page, four without.
        Widget[] dots = [.. pages.Transform.Children.Select(_ => dotRow.Box(Theme.Text, 8).Sized(56, 16))];
        var paging = view.SceneObject.Add(new UISnapScroll
        {
            scrollRect = view.SceneObject.Add(new ScrollView { Content = pages, IsHorizontal = true }),
            dots = dots,
            activeDotColor = Theme.Accent,
        });
        // The dots share one emitter for their click sound.
        var clicks = dotRow.SceneObject.Add(new SoundEmitter());
        foreach (var (page, dot) in dots.Index())
        {
            // Each pass of the loop has its own page variable, so each dot keeps its own number.
            dot.SceneObject.Add(new Button { Clicked = () => paging.SnapTo(page) });
            dot.SceneObject.Add(new ButtonClickSound { audioSource = clicks, clickSound = SoundClip.Load("Interface/click") });
        }

        PageButtons(screen.Actions, paging);
    }

    /// <summary>On the last page the main button ends the tutorial, which then starts from the top the next time.</summary>
    private static void PageButtons(Widget row, UISnapScroll paging)
    {
        // Worked out afresh at each call; with five pages it is true at index 4.
        bool IsOnLastPage() => paging.currentIndex == paging.dots.Count - 1;

        var previous = row.Button("Previous", () => paging.SnapTo(paging.currentIndex - 1));
        // From page 2 of five this goes to page 3. From page 4 it leaves the screen and then snaps
        // to 0, so that the next visit starts at the beginning.
        var next = row.MainButton("Next", () =>
        {
            if (IsOnLastPage())
                MenuParts.GoBack();
            paging.SnapTo(IsOnLastPage() ? 0 : paging.currentIndex + 1);
        });
        // Page 0 hides Previous, whose handler would otherwise ask for page -1. The caption goes
        // by currentIndex and not by the event's argument, so the index must be up to date when
        // the event is raised.
        paging.PageShown += page =>
        {
            previous.SceneObject.SetActive(page > 0);
            next.Caption().Text = IsOnLastPage() ? "Done" : "Next";
        };
    }

    /// <summary>
    /// Makes the frame common to all pages and returns its two empty halves: a holder for the
    /// picture under the title, and a centred column for the words. The picture's side takes 1.2
    /// shares of the spare width to the words' 1.
    /// </summary>
    private static (Widget Picture, Widget Words) Page(Widget pages, string title)
    {
        var page = pages.Card(40).Sized(PageWidth).AsRow(56, Align.Stretch);
        var left = page.Column(16).Grows(1.2f);
        left.Text(title, Theme.Display(64));
        var picture = left.Holder().Grows();
        picture.Glow(Theme.Blue.WithAlpha(0.2f));
        return (picture, page.Column(8, along: Align.Centre).Grows());
    }

    private static void TouchPage(Widget pages)
    {
        var (picture, words) = Page(pages, "With your fingers");
        TouchGuide.Layout(picture, TouchLayoutScale).At(Anchor.Centre);
        TouchGuide.List(words);
    }

    private static void KeyboardPage(Widget pages)
    {
        var (picture, words) = Page(pages, "On the keyboard");
        (string Key, Lesson Lesson, float Column, float Row)[] keys =
        [
            ("Q", Switch, 0, 0), ("W", Through, 1, 0), ("A", Cross, 0.25f, 1), ("S", Pass, 1.25f, 1), ("D", Shoot, 2.25f, 1),
            ("Z", Tactics, 0.7f, 2), ("X", Tactics, 1.7f, 2),
            ("Up", Move, 5, 1), ("Left", Move, 4, 2), ("Down", Move, 5, 2), ("Right", Move, 6, 2),
        ];
        // Columns and rows are counted in keys and may be fractions, which staggers the letters as
        // on a real keyboard. Column 3 is the middle and a step is 120 wide, so Q at column 0 lies
        // at -360 and Right at column 6 lies at 360. Rows count downwards while y points up, hence
        // the subtraction: row 0 lies at about 143 and row 2 at about -105.
        foreach (var (key, lesson, column, row) in keys)
            Key(picture, key, lesson.Color, KeySize)
                .At(Anchor.Centre, (column - 3) * (KeySize + 16), (1.15f - row) * (KeySize + 20));
        picture.Row(8).At(Anchor.Bottom).Hint("Pause", "Esc");

        Legend(words, Move, badge => ArrowKeys(badge, Move.Color));
        // One entry for each lesson after Move, in the order of Lessons. Zip stops at the shorter
        // list, so a lesson added without its keys here would be left out of the legend without an
        // error.
        string[][] captions = [["S"], ["D"], ["W"], ["A"], ["Q"], ["Z", "X"]];
        foreach (var (lesson, caps) in Lessons.Skip(1).Zip(captions))
            Legend(words, lesson, badge => Array.ForEach(caps, cap => Key(badge, cap, lesson.Color, LegendKeySize)));
    }

    /// <summary>All four arrows move him, so all four are shown, as they lie on the keyboard.</summary>
    private static void ArrowKeys(Widget badge, Rgba color)
    {
        // Three keys and two gaps make 3 * 38 + 2 * 3 = 120, exactly the width that Legend gives a
        // badge; larger keys would need a wider badge there.
        var arrows = badge.Holder().Sized(3 * ArrowKeySize + 2 * ArrowKeyGap, 2 * ArrowKeySize + ArrowKeyGap);
        Key(arrows, "Up", color, ArrowKeySize).At(Anchor.Top);
        Key(arrows, "Left", color, ArrowKeySize).At(Anchor.BottomLeft);
        Key(arrows, "Down", color, ArrowKeySize).At(Anchor.Bottom);
        Key(arrows, "Right", color, ArrowKeySize).At(Anchor.BottomRight);
    }

    private static void GamepadPage(Widget pages)
    {
        var (picture, words) = Page(pages, "On a gamepad");
        picture.Picture(Pad).Inset(new Insets(0, 0, 0, 24));
        picture.Row(8).At(Anchor.Bottom).Hint("Pause", "Start");

        Legend(words, Move, badge => badge.Chip("Stick", Move.Color));
        Legend(words, Pass, badge => FaceButton(badge, Anchor.Bottom, Pass.Color));
        Legend(words, Shoot, badge => FaceButton(badge, Anchor.Left, Shoot.Color));
        Legend(words, Through, badge => FaceButton(badge, Anchor.Top, Through.Color));
        Legend(words, Cross, badge => FaceButton(badge, Anchor.Right, Cross.Color));
        Legend(words, Switch, badge => badge.Chip("LB", Switch.Color));
        Legend(words, Tactics, badge => badge.Chip("D-pad", Tactics.Color));
    }

    /// <summary>
    /// The side is used twice: to ask for the pad button and to place the coloured disc on it.
    /// </summary>
    private static void FaceButton(Widget parent, Anchor side, Rgba color) => parent.PadButton(side, 64).Disc(color, 24).At(side);

    /// <summary>
    /// Builds a page of numbered steps beside an illustration. Numbers come from the order of the
    /// arguments, starting at 1, and each row has a fixed height of 152, so a long note has limited
    /// room.
    /// </summary>
    private static void StepsPage(Widget pages, string title, Texture illustration, params (string Title, string Note)[] steps)
    {
        var (picture, words) = Page(pages, title);
        picture.Picture(illustration);
        foreach (var (index, step) in steps.Index())
        {
            var row = words.Row(32).Sized(height: 152);
            row.Slab(Theme.Accent).Sized(72, 80).Text($"{index + 1}", Theme.Heading, Theme.Ground).Centred();
            var text = row.Column(4).Grows();
            text.Text(step.Title, Theme.Heading);
            text.Paragraph(step.Note);
        }
    }

    private static Box Key(Widget parent, string key, Rgba color, float size)
    {
        // The border scales with the key, from about 3.5 on a large key of 104 to about 1.3 on an
        // arrow key of 38. The fill fades downwards from the stronger tint set below to this
        // fainter one.
        var cap = parent.KeyCap(key, size).Bordered(color, size / 30).Shaded(color.WithAlpha(0.1f));
        cap.Color = color.WithAlpha(0.35f);
        return cap;
    }

    /// <summary>
    /// Adds one row of the legend. The caller draws the badge into a box 120 wide, whatever it
    /// holds, so that the texts of all rows start at the same place.
    /// </summary>
    private static void Legend(Widget words, Lesson lesson, Action<Widget> drawBadge)
    {
        var row = words.Row(32).Grows();
        drawBadge(row.Row(8, along: Align.Centre).Sized(120));
        var text = row.Column().Grows();
        text.Text(lesson.Action, Theme.Subheading);
        text.Text(lesson.Note, Theme.Small, Theme.Muted);
    }

    private sealed record Lesson(string Action, string Note, Rgba Color);
}
