using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens;

/// <summary>The places of a dialog: a column for its content above a row for its buttons.</summary>
public sealed record DialogFrame(Widget Root, Widget Body, Widget Actions, Label Title);
