/*
 * Brings the game to a moment that shows a figure well and leaves it there for the picture to be
 * taken. The match shots start a match and wait until a condition on players, ball or match state
 * holds; the close ones then pass a player to Photograph, which clears the interface away and sets
 * up a camera relative to him. The model shots place figures with Studio instead and need no
 * match. In the action shots the game must not step between the end of the wait and Photograph, or
 * the pose is gone.
 */
using Brevand.Content.Characters.Modelling;
using Brevand.Content.Characters.Motions;
using Brevand.Data;
using Brevand.Lab.Driving;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.MatchEngine.Players.Referee;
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
            // Everything here must hold in the same frame: an outfield holder running faster than
            // 4 towards lower Z, a low ball beyond Z 18, and no player in an action. IsInTheClear
            // adds that the nearest other player is 1.7 to 3.2 behind him and at most 0.8 to the
            // side.
            game.RunUntil(() => ball.HolderPlayer is { IsGK: false } holder && holder.Velocity.Length() > 4
                && ball.Position is { Y: < 0.2f, Z: > 18 } && holder.Velocity.Z < 0
                && IsAboutToTouch(holder) && IsInTheClear(holder)
                && !MatchManager.AllPlayers.Any(player => player.PlayerController.Animator.animator.IsInAction),
                PatienceSeconds);
            // The wait ended on a frame with a holder, so he is not null here. Camera and target
            // differ by 3.2 both sideways and forwards, which shows him from 45 degrees off his
            // front.
            Photograph(ball.HolderPlayer!, from: new(3.2f, 1, 3.4f), target: new(0, 0.9f, 0.2f));
        }),
        new("keeper-dive", game =>
        {
            PlayInDaylight(game);
            PlayerBase[] keepers = [.. MatchManager.AllPlayers.Where(player => player.IsGK)];
            // The pose alone would also accept a dive that misses, so the keeper's ball point must
            // lie within 0.7 of the real ball. The same test ends the wait and picks the keeper,
            // so First finds one as long as no step comes between.
            bool Saves(PlayerBase keeper) => IsAtFullStretch(keeper) && Vector3.Distance(
                keeper.PlayerController.Animator.BallPosition(PlayerBallPoint.Situation.GK), game.Match.ball.Position) < 0.7f;
            game.RunUntil(() => keepers.Any(Saves), PatienceSeconds);

            // From the side on which the goal lies behind him.
            var keeper = keepers.First(Saves);
            // Points from his goal to him, along the ground. The next line turns it into his own
            // space, since Photograph turns it back, and blends it evenly with his facing: a
            // keeper turned 90 degrees from it is seen from 45 degrees, at 6.5 along the ground.
            var outward = (keeper.Position - game.Match.GoalOf(keeper.GameTeam!).Position).Flat().Normalized();
            var from = (Quaternion.Conjugate(keeper.Rotation).Rotate(outward) + Vectors.Forward).Normalized() * 6.5f;
            Photograph(keeper, from + Vectors.Up * 0.7f, target: new(0, 0.95f, 0));
        }),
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
        new("player-officials", game =>
        {
            game.StartMatch(new MatchPlan { DayTime = DayTimes.Afternoon });
            game.RunUntil(() => game.Match.matchState == MatchState.LineUp);
            game.Run(4);
            Photograph(game.Match.Referees![0], from: new(-0.8f, 1.3f, 4.6f), target: new(0, 1, 0));
        }),
        OfficialsBeside("officials-tordenvik", home: "Kestrel Bay", away: "Tordenvik"),
        OfficialsBeside("officials-castle-varrow", home: "Foxhollow", away: "Castle Varrow"),
        OfficialsInPlay("officials-play-tordenvik", home: "Tordenvik", away: "Kestrel Bay"),
        OfficialsInPlay("officials-play-castle-varrow", home: "Foxhollow", away: "Castle Varrow"),
        new("player-hair", game =>
        {
            new Studio(game).Frame(new(0, 1.9f, 3.9f), new(0, 1.8f, 0));
            for (var i = 0; i < 12; i++)
            {
                // Twelve heads show six styles twice: 0 to 5 in front, 6 to 11 behind. Number 8 is
                // style 2 in the back row, at X 0.21 and raised by 0.42 to show above the front
                // row, with a yaw of 15.
                var (style, isBehind) = (i % 6, i >= 6);
                var place = new Vector3((2.5f - style) * 0.42f, -0.06f, 0) + (isBehind ? new(0, 0.42f, -0.4f) : Vector3.Zero);
                var (yaw, detail) = isBehind ? (75 - 30 * style, Detail.Near) : (30 - 12 * style, Detail.Portrait);
                // Counts on from ShortHair, so the six styles must have consecutive values.
                Studio.Model(i, 1 + style, place, yaw, detail).Graphic.SetHair(HairStyles.ShortHair + style);
            }

            game.Step();
        }),
        new("animation-sheet", game => game.Step()) { Compose = AnimationSheet.Compose, Size = AnimationSheet.StripSize },
    ];

    /// <summary>The officials at the end of the visitors' line-up, beside their keeper.</summary>
    private static Shot OfficialsBeside(string name, string home, string away) => new(name, game =>
    {
        game.StartMatch(new MatchPlan { Home = home, Away = away, DayTime = DayTimes.Afternoon });
        game.RunUntil(() => game.Match.matchState == MatchState.LineUp);
        game.Run(4);
        // Aims 5.5 to the side of the first official from 17 in front, so that the row beside him
        // fills the picture and not he alone.
        Photograph(game.Match.Referees![0], from: new(6, 2, 17), target: new(5.5f, 1, 0));
    });

    /// <summary>
    /// What the player sees when play comes to the referee, who keeps about 20 m off the ball: the ball near him and
    /// players of both sides around him, once the kick-off has gone.
    /// </summary>
    private static Shot OfficialsInPlay(string name, string home, string away) => new(name, game =>
    {
        const float NearTheBall = 12, AroundHim = 6;
        game.StartMatch(new MatchPlan { Home = home, Away = away, DayTime = DayTimes.Afternoon, Minutes = 90 });
        game.SkipToKickOff();
        // Single throws unless exactly one of the officials is a MiddleReferee. He is looked up
        // once and followed through the whole wait.
        var referee = game.Match.Referees!.OfType<MiddleReferee>().Single();
        // Two distinct teams within 6 of the referee means both sides are there; with one side or
        // nobody near him the wait goes on. No Photograph follows, so the match's own camera and
        // interface stay in the picture.
        game.PlayUntil(() => game.Match is { IsPlaying: true, minutes: > 3 }
            && Vector3.Distance(referee.Position, game.Match.ball.Position) < NearTheBall
            && MatchManager.AllPlayers.Where(player => Vector3.Distance(player.Position, referee.Position) < AroundHim)
                .Select(player => player.GameTeam).Distinct().Count() == 2,
            PatienceSeconds);
    });

    private static void PlayInDaylight(GameDriver game)
    {
        game.StartMatch(new MatchPlan { DayTime = DayTimes.Afternoon, Minutes = 90 });
        game.SkipToKickOff();
        game.Run(10);
    }

    /// <summary>
    /// The remainder drops the loops already run: a time of 7.77 counts as 0.77 and passes, 7.85
    /// does not. Any state but Dribble fails.
    /// </summary>
    private static bool IsAboutToTouch(PlayerBase dribbler) =>
        dribbler.PlayerController.Animator.animator.CurrentState() is { Name: FootballerGraph.Dribble } state
        && state.NormalizedTime % 1 is > 0.74f and < 0.8f;

    /// <summary>Chased, but with nobody close enough to get in the picture's way.</summary>
    private static bool IsInTheClear(PlayerBase runner) => MatchManager.AllPlayers.Where(other => other != runner)
        .Select(other => Quaternion.Conjugate(runner.Rotation).Rotate(other.Position - runner.Position))
        .MinBy(place => place.Length()) is { X: > -0.8f and < 0.8f, Z: > -3.2f and < -1.7f };

    /// <summary>
    /// No remainder is taken here, so only the early part of a dive's first run matches. The prefix
    /// takes in every state whose name starts with GKJump.
    /// </summary>
    private static bool IsAtFullStretch(PlayerBase keeper) =>
        keeper.PlayerController.Animator.animator.CurrentState() is { NormalizedTime: > 0.11f and < 0.25f } state
        && state.Name.StartsWith("GKJump", StringComparison.Ordinal);

    /// <summary>Takes the picture with a camera of its own, placed in the player's space.</summary>
    private static void Photograph(PlayerBase player, Vector3 from, Vector3 target)
    {
        Studio.HideInterface();
        // Loops over a copy, so a label that leaves Members on being switched off cannot upset the
        // loop.
        foreach (var label in PlayerUI.Members.ToArray())
            label.SceneObject.SetActive(false);

        var camera = new SceneObject("Photographer").Add(new Camera { FieldOfView = 30, Depth = int.MaxValue });
        // Both points are turned with the player and fixed in the world once, so the camera does
        // not follow him. For a player at (10, 0, 20) turned half round, a from of (0, 1, 4) lands
        // at (10, 1, 16).
        camera.Transform.Position = player.Position + player.Rotation.Rotate(from);
        camera.Transform.LookAt(player.Position + player.Rotation.Rotate(target));
    }
}
