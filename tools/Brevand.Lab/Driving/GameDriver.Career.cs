using Brevand.FrontEnd.Menu;

namespace Brevand.Lab.Driving;

public sealed partial class GameDriver
{
    /// <summary>Presses each button in turn, waiting for it first.</summary>
    public void PressAll(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Press(button);
            Step(3);
        }
    }

    /// <summary>From the home screen to the table of a new season.</summary>
    public void StartSeason(string league, string club, int slot = 1) =>
        PressAll("League", $"Slot {slot}", league, "Continue", club, "Start season");

    /// <summary>From the home screen to the bracket of a new tournament.</summary>
    public void StartTournament(string club) => PressAll("Tournament", club);

    /// <summary>From a league table or a bracket, by way of the preview and the ball chooser, to the kick-off.</summary>
    public void KickOffNextMatch()
    {
        PressAll("Play", "Continue", "Play", "Kick off");
        SkipToKickOff();
    }

    /// <summary>From a league table or a bracket through a very short match with that score, back to the menu.</summary>
    public void PlayNextMatch(int scored, int conceded)
    {
        KickOffNextMatch();
        FinishMatch(scored, conceded);
        Press("Continue");
        WaitForMenu();
    }

    public void WaitForScreen(MenueScreenType screen) =>
        RunUntil(() => MenueScreensController.Instance?.GetScreen(screen)?.SceneObject.IsActive ?? false);
}
