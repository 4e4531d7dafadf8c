using Brevand.Runtime.Assets;
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.Input;

/// <summary>The on-screen controls of a match.</summary>
public sealed class InputMobile : Component
{
    public const string AssetPath = "InputMobile";

    private static InputMobile? instance;

    /// <summary>The controls of the running match, or null when there are none.</summary>
    public static InputMobile? Instance => instance.IfAlive();

    public required SceneObject cancelButton { get; init; }

    public required Button pauseButton { get; init; }

    public required WidgetGroup canvas { get; init; }

    public static void Load() => AssetLibrary.Current.Get<ObjectTemplate>(AssetPath).Instantiate();

    public void EnableGamePlay() => Show(true);

    public void DisableGameplay() => Show(false);

    /// <summary>Makes the controls invisible and inert, or usable again. They keep their state meanwhile.</summary>
    public void HideGameplay(bool val)
    {
        (canvas.Alpha, canvas.Interactable) = (val ? 0 : 1, !val);
        cancelButton.SetActive(!val);
    }

    protected override void OnWake() => instance = this;

    protected override void OnEnable() => canvas.SceneObject.SetActive(true);

    private void Show(bool shown)
    {
        canvas.SceneObject.SetActive(shown);
        cancelButton.SetActive(shown);
    }
}
