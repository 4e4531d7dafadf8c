namespace Brevand.Utilities;

/// <summary>Lets its object survive every scene switch.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnWake() => SceneObject.MakePersistent();
}
