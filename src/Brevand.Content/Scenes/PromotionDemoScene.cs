/*
 * Sets up one canvas with a backdrop, a titled screen whose back button leads to the development
 * hub, two captioned promotion slots and two action buttons. The games shown are made by Game,
 * which draws each icon in code and derives an identifier from the name. Build takes them from
 * InventedGames by position, so the order of that list decides what each slot shows.
 */
using Brevand.Content.Artwork;
using Brevand.Content.Screens;
using Brevand.Content.Services;
using Brevand.Runtime.Widgets;
using Brevand.Services.Promotion;

namespace Brevand.Content.Scenes;

/// <summary>
/// The development scene that shows cross-promotion: invented games, until the configured addresses
/// give real ones.
/// </summary>
public static class PromotionDemoScene
{
    private const string RoundedSquare = "M22 0H78Q100 0 100 22V78Q100 100 78 100H22Q0 100 0 78V22Q0 0 22 0Z";

    public static SceneDefinition Definition { get; } = new("Promotion", Build);

    /// <summary>
    /// Build uses entries 0 and 1 for the two slots and hands the whole list to the More games
    /// button, so keep at least two.
    /// </summary>
    public static IReadOnlyList<ItemContainer> InventedGames { get; } =
    [
        Game("Brevand Golf", 0x1FB866, "M40 18H44V80H40ZM44 18L76 30L44 43ZM20 80Q42 70 66 80Q42 90 20 80Z"),
        Game("Brevand Regatta", 0x2F7DF0, "M48 14V64H20ZM53 24Q78 42 78 64H53ZM16 69H84L73 83H28Z"),
        Game("Brevand Rally", 0xF0503C, "M20 18H24V84H20ZM24 20H38V34H24ZM52 20H66V34H52Z"
            + "M38 34H52V48H38ZM66 34H80V48H66ZM24 48H38V62H24ZM52 48H66V62H52Z"),
        Game("Brevand Summit", 0x8A5CF0, "M12 78L40 28L54 53L64 40L88 78Z" + Sketch.Circle(72, 24, 8)),
        Game("Brevand Chess", 0xD9941E, "M38 44H62V50H57Q58 66 68 74V84H32V74Q42 66 43 50H38Z" + Sketch.Circle(50, 29, 13)),
        Game("Brevand Sprint", 0x14A9B8, "M58 12L26 56H46L40 88L74 42H53Z"),
    ];

    private static void Build()
    {
        var canvas = new SceneObject("Promotion demo").Canvas(Layers.Screen);
        canvas.Backdrop();
        // The screen is see-through, so the backdrop is added first and lies behind it.
        var screen = canvas.Screen("Promotion", DevelopmentHub.Open, "Development");
        var slots = screen.Body.Row(96, Align.Start, Align.Centre).At(Anchor.Centre);
        Promotions.NativeSlot(canvas, Captioned(slots, "Native slot"), InventedGames[0]);
        Promotions.RectangleSlot(canvas, Captioned(slots, "Rectangle slot"), InventedGames[1]);
        Promotions.MoreGames(canvas, screen.Actions.Button("More games", icon: Icons.Gamepad), [.. InventedGames]);
        screen.Actions.Button("Rate the game", RateUs.Build(canvas), Icons.Star).FocusedFirst();
    }

    /// <summary>
    /// Returns the column, not the caption, so that the slot added to it lands under the text.
    /// </summary>
    private static Widget Captioned(Widget row, string caption)
    {
        var column = row.Column(16);
        column.Text(caption, Theme.Caption, Theme.Muted);
        return column;
    }

    /// <summary>
    /// The identifier comes from the second word of the name: "Brevand Golf" gives
    /// "com.example.golf". A name without a space would throw, and two names with the same second
    /// word would share an identifier.
    /// </summary>
    private static ItemContainer Game(string name, uint color, string emblem) => new(
        Sketch.Square(256, canvas =>
        {
            canvas.Fade(RoundedSquare, new(0, 0), Rgba.Hex(color), new(0, Sketch.Units), Rgba.Hex(color) * 0.55f);
            // Filled after the faded square, so the white emblem lies on top.
            canvas.Fill(emblem, Rgba.White);
        }),
        name,
        "com.example." + name.Split(' ')[1].ToLowerInvariant());
}
