/*
 * Registers what a match is loaded from, and builds the object that loads it. Register gives the
 * library the ball tuning and a factory for the graphic loaders, while BuildLoader hands
 * MatchTemplate's recipe to a MatchEngineLoader.
 */
using Brevand.Content.Balls;
using Brevand.Content.Scenes;
using Brevand.Data;
using Brevand.Loaders;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Graphics;
using Brevand.Runtime.Assets;
using Brevand.Utilities;

namespace Brevand.Content.Match;

/// <summary>What the match loader needs: the stadium, the match template and the ball models.</summary>
public static class MatchContent
{
    public static void Register(AssetLibrary library)
    {
        library.AddFile<BallPhysics>(BallPhysics.AssetPath, "tuning/ball-physics.json", ContentJson.Format);
        // The lambda puts off building the loaders and their entries until the library calls it.
        library.Add(GraphicLoaders.AssetPath, () => new GraphicLoaders
        {
            stadiumLoader = new StadiumLoader(new() { Entries = [new(StadiumType.SmallStadium, StadiumScene.Definition)] }),
            ballLoader = new BallLoader(new() { Entries = [.. Enumerable.Range(0, BallModels.Count).Select(BallModel)] }),
            renderLayer = LayerMask.Of(0, Tags.PLAYER_LAYER, Tags.BALL_LAYER),
        });
    }

    public static void BuildLoader(Transform parent) =>
        new SceneObject("Match loader", parent)
            .Add(new MatchEngineLoader { loader = new SingleAddressableLoader(MatchTemplate.Recipe) });

    /// <summary>
    /// The index is both the entry's key and the model's number, from 0 to Count - 1. The radius is
    /// read inside the template's lambda, so it is the one current when the model is built.
    /// </summary>
    private static AssetEntry<int, ObjectTemplate> BallModel(int index) =>
        new(index, new($"Ball {index}", () => BallModels.Template(index, BallPhysics.Current.Radius)));
}
