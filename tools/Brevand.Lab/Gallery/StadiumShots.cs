/*
 * Photographs the stadium through cameras placed by hand. View wraps scenery and a camera in a
 * scene and hands it to Visit, which loads it from the menu; the goal-net shot plays a real match
 * instead and changes cameras at the end. Film makes the camera in both cases.
 */
using Brevand.Content.Stadium;
using Brevand.Data;
using Brevand.Lab.Driving;
using Brevand.Runtime.Rendering;

namespace Brevand.Lab.Gallery;

/// <summary>The stadium, from places where the match's cameras seldom go.</summary>
internal static class StadiumShots
{
    public static IEnumerable<Shot> All =>
    [
        View("stadium-morning", DayTimes.Morning, from: new(78, 9, 6), to: new(30, 6, 42), fieldOfView: 55),
        View("stadium-afternoon", DayTimes.Afternoon, from: new(16, 1.7f, 24), to: new(0, 3, 31), fieldOfView: 50),
        View("stadium-night", DayTimes.Night, from: new(4, 12, 2), to: new(46, 8, 36), fieldOfView: 60),
        View("stadium-tunnel", DayTimes.Night, from: new(48, 2, 10), to: new(40, 3, -6), fieldOfView: 45),
        new("goal-net", GoalFromBesideTheNet),
        Visit("dev-light-benchmark", GraphicsTools.LightBenchmark),
        Visit("dev-dirt-generator", GraphicsTools.DirtGenerator),
    ];

    private static Shot View(string name, DayTimes time, Vector3 from, Vector3 to, float fieldOfView) =>
        Visit(name, new SceneDefinition(name, () =>
        {
            StadiumScenery.Build(time: time);
            Film(from, to, fieldOfView);
        }));

    /// <summary>
    /// The load is not awaited, so the second of play after it is what gives the scene time to
    /// appear.
    /// </summary>
    private static Shot Visit(string name, SceneDefinition scene) => new(name, game =>
    {
        game.WaitForMenu();
        Scene.Load(scene).Forget();
        game.Run(1);
    });

    private static void GoalFromBesideTheNet(GameDriver game)
    {
        game.StartMatch();
        game.SkipToKickOff();
        // Waits for open play with the ball beyond 70 along X, toward the end where the camera
        // below stands.
        game.PlayUntil(() => game.Match.IsPlaying && game.Match.ball.Position.X > 70);
        game.StageGoal(game.Match.GameTeam1);
        game.Run(0.2f);

        // The match's camera goes off so that it does not compete with the new one, which then
        // gets a step of its own.
        Camera.Main!.Enabled = false;
        Film(from: new(83, 1.3f, 40.5f), to: new(85.4f, 1.9f, 31), fieldOfView: 44);
        game.Step();
    }

    private static void Film(Vector3 from, Vector3 to, float fieldOfView)
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = fieldOfView });
        camera.Transform.Position = from;
        camera.Transform.LookAt(to);
    }
}
