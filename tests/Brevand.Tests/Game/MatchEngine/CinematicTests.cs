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
        Game.Stepped += () =>
            shots.Add((Match.matchState, CameraSystem.Required.CurrentCameraType, Match.SimulateButton.IsActive));
        Game.RunUntil(() => Match.matchState == MatchState.KickOff);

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
        Match.ForceSkipToKickoff();
        Game.Step(3);

        Assert.True(MatchEngineLoader.Required.isLoaded);
        Assert.NotEmpty(Ball.ballAssetPoint.Children);
        Assert.Equal(("Stadium", 7), (CameraSystem.Required.CurrentCameraType, CameraSystem.Required.camera.NearClip));

        Game.Run(12);
        Assert.Single(kickOffs);
        Assert.False(GameUtils.isPrematch || Match.SimulateButton.IsActive);
    }
}
