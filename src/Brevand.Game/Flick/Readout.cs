using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.Flick;

/// <summary>A slider from 0 to 1 of a tuning panel, and the label that shows what it stands for.</summary>
public sealed record Readout(Slider Slider, Label Label);
