using Brevand.Content.Screens;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Input;
using Brevand.Runtime.Widgets;

namespace Brevand.Tests.Runtime.Widgets;

/// <summary>A bare canvas with focus navigation, in a window of the reference size, so that pixels are canvas units.</summary>
public abstract class WidgetTest : EngineTest
{
    protected WidgetTest()
    {
        Screen.Resize(1920, 1080);
        Engine.Input.AddPlayer(ContentFile.Read<Bindings>("bindings.json", TestJson.Content), Brevand.Input.GameInput.UIMap);
        InterfaceContent.BuildPersistent(new SceneObject("Persistent"));
        Canvas = new SceneObject("Canvas").Canvas(Layers.Screen);
    }

    protected WidgetCanvas Canvas { get; }

    protected InputQueue Input => Engine.Input.Queue;

    /// <summary>A press and release within one frame, the hardest kind to catch.</summary>
    protected void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Input.Press(key);
            Input.Release(key);
            Step(2);
        }
    }

    protected void Click(Component target)
    {
        Input.MovePointer(target.SceneObject.Get<Widget>().ScreenArea.Centre);
        Tap(Key.MouseLeft);
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        Input.MovePointer(from);
        Input.Press(Key.MouseLeft);
        Step();
        Input.MovePointer(to);
        Step();
        Input.Release(Key.MouseLeft);
        Step();
    }
}
