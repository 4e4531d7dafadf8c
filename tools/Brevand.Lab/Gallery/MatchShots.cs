using Brevand.Data;
using Brevand.Lab.Driving;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Cameras;
using Brevand.MatchEngine.Input;
using Brevand.UI.MatchThemes;

namespace Brevand.Lab.Gallery;

/// <summary>The moments of a match, from the cinematic to a goal.</summary>
internal static class MatchShots
{
    private static readonly MatchPlan Plan = new()
    {
        Home = "Kestrel Bay",
        Away = "Deportivo Brazora",
        User = MatchCreateRequest.UserTeam.Home,
        Level = AILevel.Professional,
    };

    public static IEnumerable<Shot> All =>
    [
        Cinematic("cinematic-intro", MatchState.Intro, realSeconds: 4.1f),
        Cinematic("cinematic-walk-in", MatchState.WalkIn, realSeconds: 2.8f),

        // The last frame before the cut to the line-up: both files in their places, the last men in the mouth of the tunnel.
        Cinematic("cinematic-walk-out-end", MatchState.WalkIn, realSeconds: 5.3f),
        Cinematic("cinematic-line-up", MatchState.LineUp, realSeconds: 4),
        Cinematic("cinematic-positioning", MatchState.Positioning, realSeconds: 3),
        new("kick-off", game =>
        {
            game.StartMatch(Plan);
            game.WaitForRestart();

            // The big board and the player to watch are still fading in when play first waits for the kick.
            game.Run(1.5f);
        }),
        new("kick-off-cue", game =>
        {
            game.StartMatch(Plan);
            game.WaitForRestart();

            // The cue takes its turn at the bottom once the big board has gone.
            ShowCue(game);
        }),
        OpenPlay("play-broadcast", "Broadcast", DayTimes.Afternoon),
        OpenPlay("play-stadium", "Stadium", DayTimes.Afternoon),
        OpenPlay("play-tele", "Tele", DayTimes.Morning),
        OpenPlay("play-stadium-high", "StadiumHigh", DayTimes.Night),
        OpenPlay("play-morning", "Stadium", DayTimes.Morning),
        OpenPlay("play-afternoon", "Stadium", DayTimes.Afternoon),
        OpenPlay("play-night", "Stadium", DayTimes.Night),
        Restart("corner", from: new(83, 3, 12), velocity: Vector3.UnitX * 15),
        CornerShot("corner-near-right", kickedByAway: true, from: new(83, 3, 14), velocity: Vector3.UnitX * 15),
        CornerShot("corner-far-right", kickedByAway: true, from: new(83, 3, 46), velocity: Vector3.UnitX * 15),
        CornerShot("corner-near-left", kickedByAway: false, from: new(1, 3, 14), velocity: Vector3.UnitX * -15),
        CornerShot("corner-far-left", kickedByAway: false, from: new(1, 3, 46), velocity: Vector3.UnitX * -15),
        Restart("throw-in", from: new(56, 3, 1), velocity: Vector3.UnitZ * -15),
        Goal("goal", after: game => game.Run(0.6f)),
        Goal("goal-celebration", after: game =>
        {
            game.RunUntil(() => game.Match.CurrentCameraType is not null);
            game.Run(1.2f);
        }),
    ];

    private static Shot Cinematic(string name, MatchState stage, float realSeconds) => new(name, game =>
    {
        game.StartMatch(Plan with { DayTime = DayTimes.Afternoon });
        game.RunUntil(() => game.Match.matchState == stage);
        game.Run(realSeconds);
    });

    /// <summary>The user on the ball in the attacking half.</summary>
    private static Shot OpenPlay(string name, string camera, DayTimes dayTime) => new(name, game =>
    {
        KickOff(game, Plan with { DayTime = dayTime });
        CameraSystem.Required.SwitchCamera(camera).Forget();
        game.Step();
        var ball = game.Match.ball;
        game.PlayUntil(() => game.Match.IsPlaying && ball.HolderTeam == game.Match.UserTeam
            && ball.Position is { X: > 54 and < 70, Z: > 12 and < 48 } && ball.HolderPlayer!.Velocity.Length() > 3);
    });

    /// <summary>The user's restart, just before he may take it.</summary>
    private static Shot Restart(string name, Vector3 from, Vector3 velocity) => new(name, game =>
    {
        KickOff(game, Plan);
        game.StageKick(game.Match.GameTeam2.GamePlayers[1], from, velocity);
        game.RunUntil(() => game.Match.MatchFlags == MatchStatus.Freeze);
        ShowCue(game);
    });

    /// <summary>A corner at one of the four flags, under the corner camera once the picture has settled.</summary>
    private static Shot CornerShot(string name, bool kickedByAway, Vector3 from, Vector3 velocity) => new(name, game =>
    {
        const float SettleSeconds = 0.8f;
        KickOff(game, Plan);
        var side = kickedByAway ? game.Match.GameTeam2 : game.Match.GameTeam1;
        game.StageKick(side.GamePlayers[1], from, velocity);
        game.RunUntil(() => CameraSystem.Required.CurrentCameraType == "Corner");
        game.Run(SettleSeconds);
    });

    /// <summary>Waits until play waits on the user, the big board has gone and the cue has faded in.</summary>
    private static void ShowCue(GameDriver game)
    {
        const float FadeSeconds = 0.5f;
        game.RunUntil(() => game.Match.Cue != UserCue.None);
        game.RunUntil(() => Scene.Find<BigScorePanel>() is not { IsActive: true } and not { canvasGroup.Alpha: > 0 });
        game.Run(FadeSeconds);
    }

    private static Shot Goal(string name, Action<GameDriver> after) => new(name, game =>
    {
        KickOff(game, Plan);
        game.PlayUntil(() => game.Match.IsPlaying && game.Match.ball.Position.X > 64);
        game.StageGoal(game.Match.GameTeam1);
        after(game);
    });

    private static void KickOff(GameDriver game, MatchPlan plan)
    {
        game.StartMatch(plan);
        game.SkipToKickOff();
        game.PlayUntil(() => game.Match.minutes > 3 && game.Match.IsPlaying);
    }
}
