using Brevand.Runtime.Widgets;

namespace Brevand.Content.Flick.Screens;

/// <summary>One side's share of the scoreboard.</summary>
internal sealed record HudSide(Picture Crest, Label Name, Label Goals, Widget[] Lights);
