using Brevand.Content.Characters.Modelling;
using Brevand.Data;
using Brevand.Lab.Driving;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.Runtime.Rendering;

namespace Brevand.Lab.Gallery;

/// <summary>The footballer close up: in play, and on his own in every level of detail, hair style and motion.</summary>
internal static class FigureShots
{
    private const float PatienceSeconds = 1800;

    public static IEnumerable<Shot> All =>
    [
        new("player-close-up", game =>
        {
            PlayInDaylight(game);
            var ball = game.Match.ball;
            game.RunUntil(() => ball.HolderPlayer is { IsGK: false } holder && holder.Velocity.Length() > 4
                && ball.Position.Y < 0.2f && holder.Velocity.Z < 0, PatienceSeconds);
            Photograph(ball.HolderPlayer!, from: new(2.2f, 1.1f, 4.2f), target: new(0, 0.9f, 0.2f));
        }),
        new("keeper-dive", game =>
        {
            PlayInDaylight(game);
            PlayerBase[] keepers = [.. MatchEngine.MatchManager.AllPlayers.Where(player => player.IsGK)];
            bool Saves(PlayerBase keeper) => IsAtFullStretch(keeper) && Vector3.Distance(keeper.Position, game.Match.ball.Position) < 3;
            game.RunUntil(() => keepers.Any(Saves), PatienceSeconds);
            Photograph(keepers.First(Saves), from: new(1.2f, 1.1f, 7), target: new(0, 1, 0));
        }),
        new("zz-film", game => PlayInDaylight(game)) { Size = new(240, 240), Compose = game =>
        {
            var sheet = new SkiaSharp.SKBitmap(1920, 1440);
            using var canvas = new SkiaSharp.SKCanvas(sheet);
            var row = 0;
            var cam = new SceneObject("c").Add(new Camera { FieldOfView = 26, Depth = 99 });
            foreach (var want in Environment.GetEnvironmentVariable("FILM")!.Split(','))
            {
                bool Is(PlayerBase p) => want == "Dribble" ? p.IsHoldingBall && p.Velocity.Length() > 3.5f && Vector3.Distance(game.Match.ball.Position, p.PlayerController.Animator.BallPosition(PlayerBallPoint.Situation.Normal)) < 0.15f : want == "Hold" ? p.IsGK && p.IsHoldingBall && !p.IsGoalKickHolder : p.PlayerController.Animator.animator.StateName().StartsWith(want);
                if (!game.TryRunUntil(() => MatchEngine.MatchManager.AllPlayers.Any(Is), 1500)) continue;
                var who = MatchEngine.MatchManager.AllPlayers.First(Is);
                var off = who.Rotation.Rotate(want.StartsWith("GKJ") || want == "Hold" ? new(2, 1.4f, 7) : new Vector3(6.5f, 1.4f, 1.5f));
                Studio.HideInterface();
                for (var i = 0; i < 8; i++)
                {
                    cam.Transform.Position = who.Position + off; cam.Transform.LookAt(who.Position + Vectors.Up);
                    canvas.DrawImage(SkiaSharp.SKImage.FromBitmap(game.Engine.Stage.Display!.CaptureScreen()), new SkiaSharp.SKPoint(i * 240, row * 240), SkiaSharp.SKSamplingOptions.Default);
                    game.Step(want.StartsWith("Tackl") || want.StartsWith("GKJ") || want == "Hold" ? 10 : want == "Dribble" ? 4 : 3);
                }
                row++;
            }
            return sheet;
        } },
        new("player-models", game =>
        {
            new Studio(game).Frame(new(0, 1.5f, 7.4f), new(0, 0.93f, 0));
            Studio.Model(0, 9, new(1.75f, 0, 0), -15, Detail.Portrait);
            Studio.Model(1, 6, new(0.9f, 0, 0), 170, Detail.Portrait);
            Studio.Model(2, 3, new(0.1f, 0, 0), 80);
            Studio.Model(3, 0, new(-0.75f, 0, 0), 10).Rig.Poise = 1;
            Studio.Model(4, 7, new(-1.7f, 0, 0), 20, Detail.Far).Graphic.SetRefereeFlag(true);
            game.Step();
        }),
        new("player-hair", game =>
        {
            new Studio(game).Frame(new(0, 1.9f, 3.9f), new(0, 1.8f, 0));
            for (var i = 0; i < 12; i++)
            {
                var (style, isBehind) = (i % 6, i >= 6);
                var place = new Vector3((2.5f - style) * (isBehind ? 0.47f : 0.42f), isBehind ? 0.36f : -0.06f, isBehind ? -0.4f : 0);
                Studio.Model(i, 1 + style, place, isBehind ? 75 - 30 * style : 30 - 12 * style, isBehind ? Detail.Near : Detail.Portrait)
                    .Graphic.SetHair(HairStyles.ShortHair + style);
            }

            game.Step();
        }),
        new("animation-sheet", game => game.Step()) { Compose = AnimationSheet.Compose, Size = AnimationSheet.StripSize },
    ];

    private static void PlayInDaylight(GameDriver game)
    {
        game.StartMatch(new MatchPlan { DayTime = DayTimes.Afternoon, Minutes = 90 });
        game.SkipToKickOff();
        game.Run(10);
    }

    private static bool IsAtFullStretch(PlayerBase keeper) =>
        keeper.PlayerController.Animator.animator.CurrentState() is { NormalisedTime: > 0.15f and < 0.2f } state
        && state.Name.StartsWith("GKJump", StringComparison.Ordinal);

    /// <summary>Takes the picture with a camera of its own, placed in the player's space.</summary>
    private static void Photograph(PlayerBase player, Vector3 from, Vector3 target)
    {
        Studio.HideInterface();
        foreach (var label in PlayerUI.Members.ToArray())
            label.SceneObject.SetActive(false);

        var camera = new SceneObject("Photographer").Add(new Camera { FieldOfView = 30, Depth = int.MaxValue });
        camera.Transform.Position = player.Position + player.Rotation.Rotate(from);
        camera.Transform.LookAt(player.Position + player.Rotation.Rotate(target));
    }
}
