namespace Brevand.FrontEnd;

/// <summary>A persistent object that is shown while the menu is up and hidden for the flick games.</summary>
public sealed class MatchDataHolder : SoleComponent<MatchDataHolder>
{
    public static MatchDataHolder? instance => Instance;

    protected override void OnPublished() => SceneObject.MakePersistent();
}
