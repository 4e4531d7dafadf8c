/*
 * Checks where widgets are laid out, how text wraps and shrinks, and that repainting allocates
 * nothing. Tests build widgets on the canvas of the base class and read their areas, which follow
 * later changes to window, text or visibility without a step in between. Areas are left, bottom,
 * width and height, with y growing upwards.
 */
using Brevand.Content.Screens;
using Brevand.Runtime.Widgets;

namespace Brevand.Tests.Runtime.Widgets;

public sealed class LayoutTests : WidgetTest
{
    /// <summary>
    /// The canvas keeps the window's shape and grows from 1920 by 1080 on one side only. A window
    /// of 1024 by 768 keeps the width, and its height becomes 768 * 1920 / 1024 = 1440.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2560, 1080, 2560, 1080)]
    public void The_canvas_covers_any_window_and_is_never_smaller_than_the_reference(int width, int height, int across, int up)
    {
        var corner = Canvas.Holder().Sized(100, 50).At(Anchor.TopRight, -10, -20);
        Screen.Resize(width, height);

        Assert.Equal(new Area(across - 110, up - 70, 100, 50), corner.Area.Rounded());
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_closes_up_when_a_child_is_hidden()
    {
        var row = Canvas.Row(10, Align.Stretch).Sized(440, 100).Padded(10).At(Anchor.BottomLeft);
        var (first, narrow, wide) = (row.Holder().Sized(100, 40), row.Spacer(), row.Holder().Grows(2));
        // Padding leaves 420 of the width and two gaps leave 400. The fixed child takes 100, and
        // the other 300 are shared one to two. The fixed child keeps its height of 40 and is
        // centred in the 80 available, so it starts at 10 + 20 = 30.
        Assert.Equal(
            [new(10, 30, 100, 40), new(120, 10, 100, 80), new(230, 10, 200, 80)], (Area[])[first.Area, narrow.Area, wide.Area]);

        narrow.Hidden();
        // With the spacer its gap goes too: 420 - 100 - 10 = 310.
        Assert.Equal(new Area(120, 10, 310, 80), wide.Area);
    }

    [Fact]
    public void A_grid_fills_row_after_row_from_the_top()
    {
        var grid = Canvas.Grid(2, 10, rowHeight: 50).Sized(width: 210).At(Anchor.BottomLeft);
        Widget[] cells = [grid.Holder(), grid.Holder(), grid.Holder()];

        // Two columns share 210 - 10, so each cell is 100 wide. Two rows and their gap make 110,
        // which puts the first row at 60 and the third cell below it at 0.
        Assert.Equal([new(0, 60, 100, 50), new(110, 60, 100, 50), new(0, 0, 100, 50)], cells.Select(cell => cell.Area));
    }

    [Fact]
    public void A_paragraph_wraps_and_its_card_grows_with_it()
    {
        var card = Canvas.Card(20).Sized(width: 400).At(Anchor.Centre).AsColumn();
        var text = card.Paragraph("Goal");
        // Takes off the card's padding of 20 above and below, so that the ratio further down
        // counts lines of text.
        var oneLine = card.Area.Height - 40;

        text.Text = "A long ball over the top, and the winger is through on goal";
        Assert.Equal(3, (card.Area.Height - 40) / oneLine, 2);
    }

    [Fact]
    public void A_name_too_long_for_its_label_shrinks_to_fit()
    {
        var label = Canvas.Text("Deportivo Brazora", Theme.Title).Sized(300, 100).At(Anchor.Centre);

        var ink = WidgetSystem.Current.Paint().Vertices.ToArray().Select(vertex => vertex.Position.X).ToList();
        // The lower bound keeps the name from shrinking much more than the 300 units demand; the
        // upper one leaves a little room for overhanging glyphs.
        Assert.InRange(ink.Max() - ink.Min(), 250, 304);
        Assert.InRange(ink.Max(), label.Area.Min.X, label.Area.Max.X + 2);
    }

    [Fact]
    public void Painting_a_screen_with_a_running_clock_makes_no_garbage()
    {
        Canvas.Backdrop();
        var screen = Canvas.Screen("Paused", () => { });
        screen.Body.Column().SelectorRow(Icons.Camera, "Camera", "How the match is filmed");
        var clock = screen.Actions.Text();
        var paint = (string time) =>
        {
            clock.SetText(time);
            WidgetSystem.Current.Paint();
        };
        // Both texts are painted once before measuring, so that first-time work is not counted.
        // The measured paint then goes back from 45:31 to 45:30, which makes it a real change of
        // text.
        paint("45:30");
        paint("45:31");

        var before = GC.GetAllocatedBytesForCurrentThread();
        paint("45:30");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
