/*
 * Holds the lengths, colours, fonts and text styles as static values that are built once, when the
 * type is first used. The display styles come from Display, which fixes capitals, tracking and
 * line height and leaves just the size open. Other classes vary a style by a with expression,
 * which makes a changed copy, so the shared style stays as it is.
 */
using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens;

/// <summary>The colours, type and shapes that every screen shares. Lengths are canvas units, in steps of 8.</summary>
public static class Theme
{
    public const string DisplayFontFile = "fonts/BebasNeue-Bold.otf";

    public const float Radius = 16;
    public const float SmallRadius = 8;
    public const float Slant = 0.2f;
    /// <summary>
    /// The advertisement card insets its face, header and footer by this same length, which keeps
    /// their sides in line.
    /// </summary>
    public const float PageMargin = 96;
    public const float ButtonHeight = 80;

    public static readonly Rgba Night = Rgba.Hex(0x060C19);
    public static readonly Rgba Ground = Rgba.Hex(0x0B1426);
    public static readonly Rgba Card = Rgba.Hex(0x15223D);
    public static readonly Rgba Raised = Rgba.Hex(0x22345A);
    public static readonly Rgba Line = Rgba.Hex(0x9DB8F0, 0.16f);
    public static readonly Rgba Text = Rgba.White;
    public static readonly Rgba Muted = Rgba.Hex(0xA3B3D1);
    public static readonly Rgba Accent = Rgba.Hex(0x3DF58A);
    public static readonly Rgba DeepAccent = Rgba.Hex(0x1FCB74);
    public static readonly Rgba Gold = Rgba.Hex(0xF5C542);
    public static readonly Rgba Danger = Rgba.Hex(0xFF6B7A);
    public static readonly Rgba Blue = Rgba.Hex(0x4DA3FF);

    /// <summary>
    /// The fonts must stay above the styles: static fields are set from top to bottom, and Display
    /// reads this one, so a style declared earlier would be built without its font.
    /// </summary>
    public static readonly Font DisplayFont = new(DisplayFontFile);
    public static readonly Font BodyFont = new("fonts/Inter-Medium.otf");
    public static readonly Font StrongFont = new("fonts/Inter-Bold.otf");

    public static readonly TextStyle Title = Display(96);
    public static readonly TextStyle Heading = Display(56);
    public static readonly TextStyle Subheading = Display(40);
    public static readonly TextStyle Body = new(BodyFont, 28) { LineHeight = 1.4f };
    public static readonly TextStyle Strong = new(StrongFont, 28);
    public static readonly TextStyle Small = new(BodyFont, 22);

    /// <summary>Small spaced capitals, above a value or a column.</summary>
    public static readonly TextStyle Caption = new(StrongFont, 20) { Capitals = true, Tracking = 0.1f };

    /// <summary>The face of headings and scores, at any size.</summary>
    public static TextStyle Display(float size) => new(DisplayFont, size) { Capitals = true, Tracking = 0.025f, LineHeight = 1 };
}
