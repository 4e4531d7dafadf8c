using Brevand.Runtime.Rendering;

namespace Brevand.Flick.Presentation;

/// <summary>Chooses between the shooter's view and the keeper's, in which the keeper and the net can be seen through.</summary>
public sealed class SwitchCamera : SharedComponent<SwitchCamera>
{
    public required SceneObject _cameraFront { get; init; }

    public required SceneObject _cameraBack { get; init; }

    public required IReadOnlyList<Material> KeeperMaterials { get; init; }

    public required Material _matNetGoal { get; init; }

    public bool IsFront
    {
        get;
        set
        {
            field = value;
            _cameraFront.SetActive(value);
            _cameraBack.SetActive(!value);
            _matNetGoal.SetAlpha(value ? 1 : FlickMaterials.SeeThroughAlpha);
            foreach (var material in KeeperMaterials)
                material.SetSeeThrough(!value);
        }
    } = true;

    public void OnToggle_BeGoalKeeper(bool val) => IsFront = !val;

    public void onValueChange_FrontCamera(bool val) => IsFront = val;
}
