/*
 * Builds the scenery first, then adds the match components to its root, because the reactions need
 * the crowd and the grass that the scenery returns.
 */
using Brevand.Content.Stadium;
using Brevand.Content.Stadium.Pitch;
using Brevand.MatchEngine.Cameras;
using Brevand.MatchEngine.Graphics;

namespace Brevand.Content.Scenes;

/// <summary>The scene that a match is played in.</summary>
public static class StadiumScene
{
    public static SceneDefinition Definition { get; } = new("Stadium", Build);

    private static void Build()
    {
        var scenery = StadiumScenery.Build();
        var stadium = scenery.Root;
        stadium.Add(new OnAir());
        stadium.Add(new StadiumReactions { Crowd = scenery.Crowd, Dirt = Turf.AddDirt(stadium, scenery.Grass) });
    }
}
