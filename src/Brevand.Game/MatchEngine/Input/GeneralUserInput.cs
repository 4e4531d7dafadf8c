using Brevand.Input;
using Brevand.Runtime.Input;

namespace Brevand.MatchEngine.Input;

/// <summary>Hears the pause button, whichever side the user plays, or none.</summary>
public sealed class GeneralUserInput : InputListener
{
    public GeneralUserInput(string actionMap, int playerIndex, int layer = 0)
        : base(actionMap, playerIndex, layer) => RegisterAction(nameof(MatchEngineActions.Pause), PauseInput);

    private static bool PauseInput(ActionContext context)
    {
        MatchPause.Pause();
        return true;
    }
}
