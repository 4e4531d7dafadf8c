using Brevand.Desktop;
using Brevand.Lab.Driving;

namespace Brevand.Lab.Matches;

/// <summary>Has the real renderer draw a driven game now and then, to show that being seen changes nothing in it.</summary>
public sealed record Viewer(GameWindow Window, int Quality, int EveryNthFrame)
{
    public void Watch(GameDriver game)
    {
        Screen.Resize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        game.ChooseQuality(Quality);
        game.Engine.Stage.Display = Window.Display;

        var frame = 0;
        game.Stepped += () =>
        {
            if (++frame % EveryNthFrame == 0)
                Window.Show();
        };
    }
}
