using System.Runtime.InteropServices;

namespace Brevand.Runtime.Widgets.Drawing;

/// <summary>A corner of a triangle: window pixels with y up, v counted from the top row, and premultiplied RGBA bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct WidgetVertex(Vector2 Position, Vector2 Uv, uint Color);
