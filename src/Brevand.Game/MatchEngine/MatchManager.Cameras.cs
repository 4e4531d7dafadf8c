using Brevand.MatchEngine.Cameras;

namespace Brevand.MatchEngine;

public sealed partial class MatchManager
{
    /// <summary>The user's camera, while a cinematic, a corner or a celebration has cut away from it.</summary>
    public string? CurrentCameraType { get; set; }

    /// <summary>Cuts to a camera of the match's own, remembering the user's.</summary>
    public void SwitchCamera(string id)
    {
        CurrentCameraType ??= CameraSystem.Required.CurrentCameraType;
        CameraSystem.Required.SwitchCamera(id).Forget();
    }

    /// <summary>Cuts back to the user's camera.</summary>
    public void RestoreCamera()
    {
        if (CurrentCameraType is not null)
            CameraSystem.Required.SwitchCamera(CurrentCameraType).Forget();
        CurrentCameraType = null;
    }
}
