using Brevand.Runtime.Widgets;

namespace Brevand.Content.Flick.Screens;

/// <summary>One side's half of the panel.</summary>
internal sealed record PanelSide(Picture Crest, Label Name, Widget Takers);
