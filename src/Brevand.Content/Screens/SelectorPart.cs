using Brevand.Runtime.Widgets;
using Brevand.UI.Controls;

namespace Brevand.Content.Screens;

/// <summary>A selector with the label of its value and, in a row, of its note.</summary>
public sealed record SelectorPart(Selector Selector, Label Value, InteractiveSelector Control, Label? Note = null);
