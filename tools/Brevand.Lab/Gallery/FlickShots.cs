/*
 * Drives the flick game to an aim, a flight, a dive, a goal, a keeper's turn or one of its panels,
 * and stops there for the picture. Aim only drags, while Strike shoots and returns once the ball
 * is struck, so its callers wait from that moment on. Progress is read from the shared Shoot and
 * SimpleMatchLogic instances. Shots that depend on how a kick turns out fix a Seed.
 */
using Brevand.Content.Flick;
using Brevand.Flick;
using Brevand.Flick.Shooting;
using Brevand.Lab.Driving;

namespace Brevand.Lab.Gallery;

/// <summary>The penalty shoot-out and the free-kick contest.</summary>
internal static class FlickShots
{
    /// <summary>
    /// The common target of drags and shots. It lies at Z 0, which the ball approaches from
    /// negative Z, so a wait for Z above -1.5 ends just short of it.
    /// </summary>
    private static readonly Vector3 TopCorner = new(3.1f, 2, 0);

    public static IEnumerable<Shot> All =>
    [
        new("penalty-aim", game => Aim(game, freeKicks: false)) { Seed = 17 },
        new("free-kick-aim", game => Aim(game, freeKicks: true)) { Seed = 8 },
        new("flick-flight", game =>
        {
            game.StartFlick(freeKicks: true);
            game.ShootAt(TopCorner);
            game.RunUntil(() => Shoot.share._isShoot);
            game.Run(0.24f);
        }) { Seed = 8 },
        new("flick-dive", game =>
        {
            Strike(game);
            game.RunUntil(() => Shoot.share._ball.Position.Z > -1.5f);
        }) { Seed = 17 },
        new("flick-goal", game =>
        {
            Strike(game);
            game.RunUntil(() => SimpleMatchLogic.Instance._count == 1);
            game.Run(0.5f);
        }) { Seed = 17 },
        new("flick-keeper", game =>
        {
            game.StartFlick(freeKicks: false);
            var player = new ScriptedSwiper(game, seed: 1);
            player.PlayShot();
            player.KeepGoal();
            // The second condition ends the wait when the shot is over before the ball has come
            // that far.
            game.RunUntil(() => Shoot.share._ball.Position.Z > -1 || !Shoot.share._isShooting);
        }) { Seed = 5 },
        new("flick-pause", game =>
        {
            game.StartFlick(freeKicks: true);
            game.Click("Pause");
            game.Run(0.5f);
        }),
        new("flick-result", game =>
        {
            var match = game.StartFlick(freeKicks: false);
            new ScriptedSwiper(game, seed: 1).PlayContest();
            game.RunUntil(() => match.panelResult.IsActive);
            game.Run(0.5f);
        }) { Seed = 10 },
        new("flick-tuning", game => game.OpenScene(FlickContent.TuningScene)),
    ];

    private static void Aim(GameDriver game, bool freeKicks)
    {
        game.StartFlick(freeKicks);
        // Both ends are projected to pixels, so the flick scene and its camera must be in place
        // first.
        game.DragTo(GameDriver.PixelOf(Shoot.share._ball.Position), GameDriver.PixelOf(TopCorner));
    }

    private static void Strike(GameDriver game)
    {
        game.StartFlick(freeKicks: false);
        game.ShootAt(TopCorner);
        game.RunUntil(() => Shoot.share._isShoot);
    }
}
