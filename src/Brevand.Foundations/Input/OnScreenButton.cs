using Brevand.Runtime.Input;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.Input;

/// <summary>A button on the screen that holds a key down for as long as it is pressed.</summary>
public sealed class OnScreenButton : Button
{
    public required Key Key { get; init; }

    protected override void OnWake()
    {
        base.OnWake();
        Held += Hold;
    }

    private void Hold(bool isHeld)
    {
        if (isHeld)
            InputSystem.Current.Queue.Press(Key, onScreen: true);
        else
            InputSystem.Current.Queue.Release(Key, onScreen: true);
    }
}
