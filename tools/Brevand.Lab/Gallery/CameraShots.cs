using Brevand.Content.Stadium;
using Brevand.Lab.Cameras;
using Brevand.Lab.Driving;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Cameras;

namespace Brevand.Lab.Gallery;

/// <summary>Each of the player's cameras at the restarts where it stands furthest out, reached by putting the ball out.</summary>
internal static class CameraShots
{
    private const float KickSpeed = 15;

    // The restart is arranged a second after the whistle.
    private const float OutSeconds = 0.9f;
    private const float CoverSeconds = 3;

    private static readonly string[] Choices = ["Broadcast", "Stadium", "Tele", "StadiumHigh"];

    /// <summary>Where the ball is put out, and which way: every kind of restart, at both ends and on both touchlines.</summary>
    private static readonly (string Name, Vector3 From, Vector3 Direction)[] Outs =
    [
        ("goal-kick-home", new(2, 1, 22), -Vector3.UnitX),
        ("goal-kick-away", new(82, 1, 38), Vector3.UnitX),
        ("throw-in-near-corner", new(3, 1, 2), -Vector3.UnitZ),
        ("throw-in-far-corner", new(81, 1, 58), Vector3.UnitZ),
    ];

    /// <summary>The pictures that the camera check found worst, the ball put straight on the spot.</summary>
    private static readonly (string Camera, string Restart)[] Checked =
    [
        ("Tele", "stand-home-16-30"), ("Tele", "stand-away-7-60"), ("Tele", "goal-kick-home-near"), ("Tele", "corner-home-near"),
        ("Broadcast", "corner-home-near"), ("Corner", "corner-home-near"), ("Stadium", "stand-home-16-30"),
        ("Tele", "stand-near-16-42"),
    ];

    public static IEnumerable<Shot> All =>
    [
        .. from camera in Choices
           from restart in Outs
           from waits in (bool[])[false, true]
           let name = $"camera-{camera}-{restart.Name}{(waits ? "" : "-out")}"
           select AtRestart(name, camera, restart.From, restart.Direction, waits),
        .. from shot in Checked
           select OnTheSpot($"check-{shot.Camera}-{shot.Restart}", shot.Camera, Restarts.All.Single(r => r.Name == shot.Restart)),
    ];

    /// <summary>The ball put on the spot, and the camera settled on it.</summary>
    private static Shot OnTheSpot(string name, string camera, Restart restart) => new(name, game =>
    {
        const int SettleFrames = 3;
        PlayAMinute(game);

        // The loading cover lifts a few seconds into play.
        game.Run(CoverSeconds);
        var rig = CameraSystem.Required;
        rig.SwitchCamera(camera).Forget();

        // Play waits, so that a ball put beyond the line brings no restart.
        game.Match.MatchFlags = MatchStatus.Freeze;
        game.Match.ball.ResetBall(restart.Ball);
        rig.FocusToBall();
        game.Step(SettleFrames);
    });

    /// <summary>Either as the restart may be taken, or just before it is arranged, while the ball lies beyond the line.</summary>
    private static Shot AtRestart(string name, string camera, Vector3 from, Vector3 direction, bool waits) => new(name, game =>
    {
        PlayAMinute(game);
        CameraSystem.Required.SwitchCamera(camera).Forget();
        game.Step();

        // The side that attacks that end puts it out, so that a goal kick is given rather than a corner.
        var kicker = from.X < PitchDimensions.Centre.X ? game.Match.GameTeam2 : game.Match.GameTeam1;
        game.StageKick(kicker.GamePlayers[1], from, direction * KickSpeed);
        game.RunUntil(() => game.Match.MatchFlags == MatchStatus.Freeze);
        if (waits)
            game.WaitForRestart();
        else
            game.Run(OutSeconds);
    });

    private static void PlayAMinute(GameDriver game)
    {
        game.StartMatch(new MatchPlan { Home = "Kestrel Bay", Away = "Deportivo Brazora" });
        game.SkipToKickOff();
        game.PlayUntil(() => game.Match.minutes > 1 && game.Match.IsPlaying);
    }
}
