using Brevand.Runtime.Rendering;
using Brevand.Runtime.Widgets;

namespace Brevand.FrontEnd.SetUp;

/// <summary>One ball of the chooser, and the parts of its button.</summary>
public sealed record FootballItem(
    string name, Texture icon, Picture iconImage, Label nameText, SceneObject highlight, SceneObject padlock);
