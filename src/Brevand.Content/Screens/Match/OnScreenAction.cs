using Brevand.Runtime.Input;
using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens.Match;

/// <summary>A round button of touch play: its name, the key it stands for, its size and rim, and its place.</summary>
public sealed record OnScreenAction(string Name, Key Key, float Size, Rgba Color, Anchor Corner, float X, float Y);
