using Brevand.Content.Screens.Match;
using Brevand.Input;
using Brevand.Loaders;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Widgets;
using Brevand.UI;
using Brevand.UI.GamepadInput;

namespace Brevand.Content.Screens;

/// <summary>The parts of the interface that live as long as the game.</summary>
public static class InterfaceContent
{
    public static void Register(AssetLibrary library)
    {
        library.Add(InputMobile.AssetPath, () => OnScreenControls.Template);
        foreach (var font in (Font[])[Theme.DisplayFont, Theme.BodyFont, Theme.StrongFont])
            library.AddCheck(font.Check);
    }

    public static void BuildPersistent(SceneObject root)
    {
        root.Add(new UILoader
        {
            GeneralUILoader = new SingleAddressableLoader(MatchInterface.General),
            MatchUILoader = new SingleAddressableLoader(MatchInterface.Match),
        });
        BuildFocusNavigation(root);
    }

    private static void BuildFocusNavigation(SceneObject root)
    {
        var canvas = root.AddChild("Focus cursor").Canvas(Layers.Cursor);
        var outline = canvas.Box(Rgba.Clear).Bordered(Theme.Accent, 4)
            .Shadowed(20, Theme.Accent.WithAlpha(0.35f)).At(Anchor.BottomLeft);
        outline.Group().Alpha = 0;
        root.Add(new SnapManager
        {
            gamepadCursorPanel = canvas.SceneObject,
            gamepadCursor = canvas.SceneObject.Add(new FocusCursor { Outline = outline, Group = outline.Group(), Clearance = 8 }),

            // An ordinary key press must not count twice, and a wide screen's corner buttons must be within reach.
            // From a corner button the row above lies far off the push's line: its nearness must count for enough
            // that a push up does not skip it for a row further up that lies closer to the line.
            minSnapFrequency = 0.22f,
            minSnapAngle = 82,
            distanceOrAnglePower = 0.6f,
        });
    }
}
