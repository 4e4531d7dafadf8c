namespace Brevand.Content.Screens.Menu;

/// <summary>Puts another object away while its own is shown, so that what cannot be seen is not drawn.</summary>
internal sealed class Covering : Component
{
    public required SceneObject Covered { get; init; }

    protected override void OnEnable() => Covered.SetActive(false);

    protected override void OnDisable() => Covered.SetActive(true);
}
