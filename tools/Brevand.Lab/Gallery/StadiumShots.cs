using Brevand.Content.Stadium;
using Brevand.Data;
using Brevand.Runtime.Rendering;

namespace Brevand.Lab.Gallery;

/// <summary>The empty stadium, from places where the match's cameras seldom go.</summary>
internal static class StadiumShots
{
    public static IEnumerable<Shot> All =>
    [
        View("stadium-morning", DayTimes.Morning, from: new(78, 9, 6), to: new(30, 6, 42), fieldOfView: 55),
        View("stadium-afternoon", DayTimes.Afternoon, from: new(16, 1.7f, 24), to: new(0, 3, 31), fieldOfView: 50),
        View("stadium-night", DayTimes.Night, from: new(4, 12, 2), to: new(46, 8, 36), fieldOfView: 60),
        View("stadium-tunnel", DayTimes.Night, from: new(48, 2, 10), to: new(40, 3, -6), fieldOfView: 45),
        View("stadium-a", DayTimes.Afternoon, from: new(16, 22, -6), to: new(14, 0, 47), fieldOfView: 30),
        View("stadium-b", DayTimes.Night, from: new(66, 20, -16), to: new(70, 0, 22), fieldOfView: 33),
    ];

    private static Shot View(string name, DayTimes time, Vector3 from, Vector3 to, float fieldOfView) => new(name, game =>
    {
        game.Step();
        game.Engine.Scenes.Load(new SceneDefinition(name, () =>
        {
            StadiumScenery.Build(time: time);
            var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = fieldOfView });
            camera.Transform.Position = from;
            camera.Transform.LookAt(to);
        })).Forget();
        game.Run(1);
    });
}
