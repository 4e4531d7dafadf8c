using Brevand.MatchEngine.Cameras;

namespace Brevand.Content.Stadium;

/// <summary>The scene that a match is played in.</summary>
public static class StadiumScene
{
    public static SceneDefinition Definition { get; } = new("Stadium", () => new SceneObject("Stadium").Add(new OnAir()));
}
