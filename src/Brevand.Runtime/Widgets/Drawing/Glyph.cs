namespace Brevand.Runtime.Widgets.Drawing;

/// <summary>Where a letter or icon lies in the atlas, and where it sits relative to the pen, in pixels.</summary>
internal readonly record struct Glyph(Area Bounds, Area Uv);
