using Brevand.UI.Panels;

namespace Brevand.Lab.Driving;

public sealed partial class GameDriver
{
    /// <summary>From the home screen, through the quick-match menu and the ball chooser, to the line-ups.</summary>
    public void OpenFriendly()
    {
        WaitForMenu();
        Press("Quick match");
        Press("Continue");
        Press("Play");
        WaitForButton("Kick off");
    }

    /// <summary>From the home screen to the kick-off of a friendly, all by the menus.</summary>
    public void PlayFriendly()
    {
        OpenFriendly();
        Press("Kick off");
        WaitForMatch();
        RunUntil(() => !Scene.Find<BigLoadingPanel>()!.IsActive);
        SkipToKickOff();
    }
}
