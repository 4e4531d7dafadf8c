namespace Brevand.Runtime.Widgets.Drawing;

/// <summary>A run of triangles that share a clip area and a source: a picture's, or with none the glyph atlas.</summary>
/// <param name="IsPlain">Whether they need no source at all, which halves what a software renderer spends on them.</param>
public record struct WidgetBatch(Picture? Picture, bool IsPlain, Area Clip, int FirstIndex, int IndexCount);
