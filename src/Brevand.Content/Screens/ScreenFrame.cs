using Brevand.Runtime.Widgets;
using Brevand.UI.Controls;

namespace Brevand.Content.Screens;

/// <summary>
/// The places of a full screen. The heading holds the title and the subtitle; the body is 1728 by 728; the actions are a
/// row at the bottom right.
/// </summary>
public sealed record ScreenFrame(
    Widget Root, Widget Heading, Widget Body, Widget Actions, Label Title, Label Subtitle, InteractiveUIElement? Back);
