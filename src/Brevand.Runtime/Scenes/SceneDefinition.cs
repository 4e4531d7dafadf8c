namespace Brevand.Runtime.Scenes;

/// <summary>A scene as it is authored: a name, and the code that makes its objects.</summary>
public sealed record SceneDefinition(string Name, Action Build)
{
    /// <summary>Where the asset library keeps the scene of that name.</summary>
    public static string PathOf(string name) => "Scenes/" + name;

    public override string ToString() => $"[{Name}]";
}
