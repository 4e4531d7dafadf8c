using Brevand.Runtime.Input;

namespace Brevand.FrontEnd.Menu;

/// <summary>Puts the interface's input back on its pointer scheme: when it is enabled, and just after a bound click.</summary>
public sealed class UISchemeRestorer : Component
{
    private const float DelaySeconds = 0.05f;

    public PlayerControls? playerInput { get; init; }

    public string uiControlScheme { get; init; } = "TouchControl";

    public void RestoreUI()
    {
        if (uiControlScheme.Length > 0)
            playerInput?.SwitchScheme(uiControlScheme);
    }

    public void OnUIButtonClick() => CallAfter(DelaySeconds, RestoreUI);

    protected override void OnEnable() => RestoreUI();
}
