/*
 * Follows the cinematic from StartMatch to the kick-off: the order of its stages, the walk-out of
 * both sides, and a skip from various points. Match.matchState tells which stage is on, and the
 * tests run the game until it reaches the one they need. Handlers added to Game.Stepped take
 * samples on each step in between. KickOffEvent is recorded from before the kick-off, so that a
 * second one would be counted.
 */
using Brevand.FrontEnd;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Cameras;
using Brevand.MatchEngine.Events;

namespace Brevand.Tests.Game.MatchEngine;

public sealed class CinematicTests : MatchTest
{
    [Fact]
    public void The_cinematic_runs_through_its_stages_to_one_kick_off()
    {
        Game.StartMatch();
        var (start, kickOffs) = (Clock.Time, Record<KickOffEvent>());
        List<(MatchState Stage, string Camera, bool CanSkip)> shots = [];
        // Distinct further down keeps the first of each combination in order of appearance, so the
        // steps shrink to one entry per change. WalkIn gives two, because the skip button comes up
        // while it runs.
        Game.Stepped += () =>
            shots.Add((Match.matchState, CameraSystem.Required.CurrentCameraType, Match.SimulateButton.IsActive));
        Game.RunUntil(() => Match.matchState == MatchState.KickOff);

        // Clock time from the start to the kick-off stage, with 0.3 to spare either way.
        Assert.Equal(37.2f, Clock.Time - start, 0.3f);
        Assert.Equal(
            [
                (MatchState.None, "Stadium", false), (MatchState.Intro, "introstart", false),
                (MatchState.WalkIn, "WalkInPlayers", false), (MatchState.WalkIn, "WalkInPlayers", true),
                (MatchState.LineUp, "LineUpPlayers", true), (MatchState.Positioning, "PositionPlayers", false),
                (MatchState.KickOff, "Stadium", false),
            ],
            shots.Distinct());

        Game.WaitForPlay();
        Assert.Single(kickOffs);
    }

    [Fact]
    public void Both_sides_walk_out_in_file_at_a_brisk_pace_and_stand_in_their_places_when_the_line_up_is_filmed()
    {
        Game.StartMatch();
        Game.RunUntil(() => Match.matchState == MatchState.WalkIn);
        var end = Match.WalkEndPoint.Position;
        var leader = Home.GamePlayers[0].PlayerController;
        var fastest = 0f;
        var last = leader.Position;
        Game.Stepped += () =>
            (fastest, last) = (MathF.Max(fastest, Vector3.Distance(leader.Position, last) / Clock.DeltaTime), leader.Position);
        Game.RunUntil(() => Match.matchState == MatchState.LineUp);

        Assert.InRange(fastest, 2.4f, 3.2f);
        foreach (var (side, lane) in new[] { (Home, -2f), (Away, 2f) })
        {
            // Each side has its own lane, 2 to either side of the end point, and each man stands
            // 0.6 behind the one before. The third home player, i = 2, belongs at end + (-2, 0,
            // -1.2).
            var shortfalls = side.GamePlayers.Select((player, i) =>
                Vector3.Distance(player.Position.Flat(), end + new Vector3(lane, 0, -0.6f * i))).ToList();
            Assert.All(shortfalls[..^1], shortfall => Assert.InRange(shortfall, 0, 0.6f));

            // The last man is brought out just as the walk ends, and stands in the mouth of the tunnel.
            Assert.InRange(Vector3.Distance(Match.tunnelEntryPoint.Position, side.GamePlayers[^1].Position.Flat()), 0, 0.1f);
        }
    }

    [Theory]
    [InlineData(MatchState.None)]
    [InlineData(MatchState.WalkIn)]
    [InlineData(MatchState.LineUp)]
    [InlineData(MatchState.Positioning)]
    [InlineData(MatchState.KickOff)]
    public void A_skip_ends_the_cinematic_at_once_and_kicks_off_once(MatchState stage)
    {
        GameUtils.isPrematch = false;
        Game.StartMatch();
        var kickOffs = Record<KickOffEvent>();
        Game.RunUntil(() => Match.matchState == stage);
        Match.ForceSkipToKickoff();
        // A second skip must change nothing; another KickOffEvent would fail the Single check
        // below.
        Match.ForceSkipToKickoff();
        Game.Step(3);

        // Even a skip at the very first stage must leave the match loaded and the ball with its
        // model attached.
        Assert.True(MatchEngineLoader.Required.isLoaded);
        Assert.NotEmpty(Ball.ballAssetPoint.Children);
        Assert.Equal(("Stadium", 7), (CameraSystem.Required.CurrentCameraType, CameraSystem.Required.camera.NearClip));

        // Leaves time for a kick-off still pending from the cinematic to show itself.
        Game.Run(12);
        Assert.Single(kickOffs);
        Assert.False(GameUtils.isPrematch || Match.SimulateButton.IsActive);
    }
}
