/*
 * Holds each icon as path data in SVG syntax, wrapped once in a shared IconShape. The first
 * argument is drawn with the pen and the second, "areas", is filled, so an icon may be lines, a
 * solid shape or both. Widgets pass these shapes to Icon with a size of their own, so coordinates
 * stay on the common grid whatever size is drawn.
 */
using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens;

/// <summary>The drawn icons, on a grid of 24 units.</summary>
public static class Icons
{
    /// <summary>
    /// The arc runs from (12, 2.5) around the centre (12, 12) and stops 0.01 short of its start,
    /// because an arc whose two ends coincide is not drawn at all. Z closes the gap, and text
    /// appended after it must begin with M.
    /// </summary>
    private const string Ring = "M12 2.5a9.5 9.5 0 1 0 .01 0Z";

    /// <summary>
    /// Capitals give absolute points and small letters relative steps, so the pen goes (15, 5), (8,
    /// 12), (15, 19).
    /// </summary>
    public static readonly IconShape Left = new("M15 5 8 12l7 7", penWidth: 3);
    public static readonly IconShape Right = new("M9 5l7 7-7 7", penWidth: 3);
    public static readonly IconShape Up = new("M5 15l7-7 7 7", penWidth: 3);
    public static readonly IconShape Down = new("M5 9l7 7 7-7", penWidth: 3);
    /// <summary>
    /// The same triangle is given twice, to be both stroked and filled.
    /// </summary>
    public static readonly IconShape Play = new("M7 5l12 7-12 7Z", "M7 5l12 7-12 7Z");
    public static readonly IconShape Pause = new("M8 6v12M16 6v12", penWidth: 4);
    public static readonly IconShape Close = new("M6 6l12 12M18 6 6 18", penWidth: 3);
    public static readonly IconShape Check = new("M5 12.5l4.5 4.5L19 7", penWidth: 3);
    public static readonly IconShape Plus = new("M12 5v14M5 12h14", penWidth: 3);
    public static readonly IconShape Swap = new("M4 8h15l-4-4M20 16H5l4 4", penWidth: 2.4f);
    public static readonly IconShape Exit = new("M10 4H5v16h5M10 12h10l-4-4M20 12l-4 4", penWidth: 2.2f);
    public static readonly IconShape Home = new("M3 11l9-8 9 8M6 9.5V20h4v-6h4v6h4V9.5");
    public static readonly IconShape Clock = new(Ring + "M12 7v5l3.5 2");
    /// <summary>
    /// The last stroke, 0.1 units long, is the dot of the exclamation mark.
    /// </summary>
    public static readonly IconShape Warning = new("M12 3 22 20H2ZM12 10v4M12 17v.1");
    public static readonly IconShape Help = new(Ring + "M9.2 9.5a2.9 2.9 0 1 1 4.3 2.5c-1 .6-1.5 1-1.5 2M12 17v.1");
    public static readonly IconShape Lock = new("M8 11V7.5a4 4 0 0 1 8 0V11M6 11h12v9H6Z", "M6 11h12v9H6Z");
    public static readonly IconShape Bin = new("M4 7h16M9 7V4h6v3M6 7l1 13h10l1-13M10 11v5M14 11v5");
    public static readonly IconShape Camera = new("M3 7h12v10H3ZM15 11l6-3v8l-6-3");
    public static readonly IconShape Monitor = new("M3 5h18v11H3ZM8 20h8M12 16v4");
    public static readonly IconShape Bars = new("M6 19v-4M12 19v-9M18 19V5", penWidth: 3.5f);
    /// <summary>
    /// Naming the argument skips the strokes, leaving a filled shape only.
    /// </summary>
    public static readonly IconShape Shirt = new(areas: "M8 3 2 6.5l2 5 2.5-1V21h11V10.5l2.5 1 2-5L16 3a4.2 4.2 0 0 1-8 0Z");
    public static readonly IconShape Star = new(areas: "M12 2l3 6.6 7 .8-5.2 4.8 1.4 7.1L12 17.7l-6.2 3.6 1.4-7.1L2 9.4l7-.8Z");

    public static readonly IconShape Sun = new(
        "M12 8a4 4 0 1 0 .01 0ZM12 2v2M12 20v2M2 12h2M20 12h2M5 5l1.4 1.4M17.6 17.6 19 19M5 19l1.4-1.4M17.6 6.4 19 5");

    /// <summary>
    /// Each knob is a circle of radius 3 centred on its line: starting at (8, 3) puts the first
    /// centre at (8, 6).
    /// </summary>
    public static readonly IconShape Settings = new(
        "M3 6h18M3 12h18M3 18h18", "M8 3a3 3 0 1 0 .01 0ZM16 9a3 3 0 1 0 .01 0ZM10 15a3 3 0 1 0 .01 0Z");

    /// <summary>
    /// The cup's arc bottoms out at y 14.5, so the stem, starting at 14, overlaps it and leaves no
    /// gap.
    /// </summary>
    public static readonly IconShape Trophy = new(
        "M7 5H3.5c0 4 1.5 5.5 4 6M17 5h3.5c0 4-1.5 5.5-4 6M12 14v6M8 20.5h8", "M6.5 3h11v6a5.5 5.5 0 0 1-11 0Z");

    public static readonly IconShape Gamepad = new(
        "M7 6h10c3 0 5 8 5 10.5 0 3-4 3-6-.5H8c-2 3.5-6 3.5-6 .5C2 14 4 6 7 6ZM8 9v4M6 11h4M15 12v.1M17.5 10v.1");

    /// <summary>
    /// The first five seams start just inside the filled pentagon's corners, so they join it
    /// without a gap.
    /// </summary>
    public static readonly IconShape Ball = new(
        Ring + "M12 8V5M15.8 10.8l2.9-1M14.4 15.2l1.7 2.5M9.6 15.2l-1.7 2.5M8.2 10.8l-2.9-1"
        + "M8.5 3.3 12 5l3.5-1.7M19.2 6l-.5 3.8 2.7 2.8M20 17.1l-3.9.6-1.8 3.4M4 17.1l3.9.6 1.8 3.4M4.8 6l.5 3.8-2.7 2.8",
        "M12 7.6l4.2 3-1.6 5H9.4l-1.6-5Z",
        penWidth: 1.4f);
}
