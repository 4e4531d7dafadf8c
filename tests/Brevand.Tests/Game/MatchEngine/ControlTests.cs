/*
 * Plays a home user through simulated keys and checks how his player, the ball, the on-screen cues
 * and the tactics respond. The constructor kicks off, places three team-mates, gives the ball to
 * one of them and steps once, so each test begins with the user on the ball. Press and Release
 * hold a key over a stretch of play, while Tap covers a short push. Two tests force ActualAgility
 * to 0 to stop a kick halfway, and put it back before the next ball.
 */
using Brevand.Data;
using Brevand.Lab.Driving;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Input;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Input;
using static Brevand.MatchEngine.Tactics.TacticPresetTypes;

namespace Brevand.Tests.Game.MatchEngine;

/// <summary>The user has the ball on the centre spot, with one team-mate on either flank.</summary>
public sealed class ControlTests : MatchTest
{
    private readonly PlayerBase steered;
    /// <summary>
    /// Stands at z 14, the flank that the Down key points at; the far one stands at z 46, towards
    /// Up.
    /// </summary>
    private readonly PlayerBase near;
    private readonly PlayerBase far;

    public ControlTests()
    {
        KickOff(new MatchPlan { User = MatchCreateRequest.UserTeam.Home });
        (steered, near, far) = (Home.GamePlayers[5], Home.GamePlayers[6], Home.GamePlayers[7]);
        Stage((steered, 42, 30), (near, 40, 14), (far, 40, 46));
        GiveBallTo(steered);
        Game.Step();
    }

    [Theory]
    [InlineData(Key.Right, 1, 0)]
    [InlineData(Key.Down, 0, -1)]
    public void He_runs_the_way_the_key_points_on_screen_and_stops_when_it_is_let_go(Key key, float x, float z)
    {
        Game.Input.Press(key);
        Game.Run(1);
        Assert.InRange(Vectors.Angle(steered.Velocity, new Vector3(x, 0, z)), 0, 10);
        Assert.True(steered.MoveSpeed > 2);

        Game.Input.Release(key);
        Game.Run(1.5f);
        Assert.True(steered.MoveSpeed < 0.5f);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("freeze")]
    [InlineData("stumble")]
    public void A_change_of_keys_during_a_hold_up_counts_when_that_ends(string holdUp)
    {
        Game.Input.Press(Key.Right);
        Game.Run(0.2f);
        HoldUp(true);
        // The keys change while he is held up, so he can only run left afterwards if the input is
        // read afresh when the hold-up ends.
        Game.Input.Release(Key.Right);
        Game.Input.Press(Key.Left);
        Game.Step(3);
        HoldUp(false);
        Game.Run(1.5f);

        Assert.True(steered.Velocity.X < -2);

        void HoldUp(bool isOn)
        {
            // The same call starts and ends the pause, so it acts as a toggle and isOn plays no
            // part here.
            if (holdUp == "pause")
                MatchPause.Pause();
            else if (holdUp == "freeze")
                Match.MatchFlags = isOn ? MatchStatus.Freeze : MatchStatus.Playing;
            else
                steered.PlayerController.IsPhysicsEnabled = !isOn;
        }
    }

    [Theory]
    [InlineData(Key.S, Key.Up)]
    [InlineData(Key.W, Key.Down)]
    [InlineData(Key.A, Key.Up)]
    public void Each_pass_button_plays_the_ball_to_the_flank_that_the_stick_points_at(Key button, Key aim)
    {
        // This key is up again before the pass button goes down, so the pass must rely on the
        // direction the tap left behind.
        Game.Tap(aim);
        Game.Tap(button);
        Game.RunUntil(() => Ball.HolderPlayer is null, realSeconds: 2);

        Assert.Equal(aim == Key.Up, Ball.Velocity.Z > 0);
        // Only the A button makes a cross; the other two leave cross mode off.
        Assert.Equal(button == Key.A, Ball.IsOnCrossMode);
        Game.Tap(Key.Q);
        // The switch key gives the user the man on the flank that the ball is heading for.
        Assert.Equal(aim == Key.Up ? far : near, Home.PlayerSteeredBy(0));
    }

    [Fact]
    public void A_pass_that_was_cut_short_is_not_played_with_the_next_ball()
    {
        Game.Tap(Key.Up, heldFrames: 1);
        Force(steered.MatchPlayer, nameof(MatchPlayer.ActualAgility), 0);
        // He faces away from his aim and has no agility to turn with, so the pass is begun but the
        // kick never comes.
        steered.PlayerController.SetInstantRotation(Rotations.Look(-Vector3.UnitZ));
        Game.Tap(Key.S, heldFrames: 1);
        // The act is under way while no ball-hit event is set: the half-done state this test is
        // about.
        Assert.Equal((Acts.InputPass, BallHitAnimationEvent.None), (steered.CurrentAct, steered.ballHitAnimationEvent));

        Force(steered.MatchPlayer, nameof(MatchPlayer.ActualAgility), 80);
        GiveBallTo(steered);
        Game.Tap(Key.Down);
        Game.Tap(Key.S);
        Game.RunUntil(() => Ball.HolderPlayer is null, realSeconds: 2);
        // The first aim was towards positive Z. A ball that now goes the other way shows that
        // nothing of the old pass was kept.
        Assert.True(Ball.Velocity.Z < 0);
    }

    [Fact]
    public void A_shot_that_was_cut_short_is_aimed_anew_with_the_next_ball()
    {
        // Beside the goal and with his back to it, he takes aim but cannot turn.
        Put(steered, 82, 10);
        GiveBallTo(steered);
        Force(steered.MatchPlayer, nameof(MatchPlayer.ActualAgility), 0);
        steered.PlayerController.SetInstantRotation(Rotations.Look(-Vector3.UnitZ));
        Game.Tap(Key.D, heldFrames: 1);
        Assert.Equal((Acts.InputShoot, BallHitAnimationEvent.None), (steered.CurrentAct, steered.ballHitAnimationEvent));

        Force(steered.MatchPlayer, nameof(MatchPlayer.ActualAgility), 80);
        // From z 10 the goal lay towards positive Z; from z 50 it lies towards negative Z, so an
        // aim left over from before would turn him the wrong way.
        Put(steered, 82, 50);
        GiveBallTo(steered);
        Game.Tap(Key.D);
        Game.RunUntil(() => Ball.HolderPlayer is null, realSeconds: 2);
        Assert.True(steered.PlayerController.BodyObject.Transform.Forward.Z < 0, "He turned to where the goal was before.");
    }

    [Fact]
    public void The_shoot_button_shoots_at_the_far_goal_and_without_it_he_does_nothing_by_himself()
    {
        var shots = Record<PlayerShootEvent>();
        Put(steered, 72, 30);
        // Two seconds in front of goal without a key: he must neither shoot nor lose the ball.
        Game.Run(2);
        Assert.Equal(steered, Ball.HolderPlayer);

        Game.Tap(Key.D);
        Game.RunUntil(() => shots.Count == 1, realSeconds: 2);
        Assert.True(Ball.Velocity.X > 10);
    }

    [Fact]
    public void He_is_told_to_back_off_for_as_long_as_the_keeper_waits_for_him()
    {
        var keeper = Away.GamePlayers[0];
        Stage((steered, 76, 30), (keeper, 82, 30));
        // Moves the other home players off the pitch, so that only the user's man can be what the
        // keeper waits for.
        foreach (var other in Home.GamePlayers.Where(player => player != steered))
            Put(other, 20, -20);
        Ball.Hold(steered);
        GiveBallTo(keeper);
        Game.Run(5);
        Assert.Equal((UserCue.BackOff, keeper), (Match.Cue, Ball.HolderPlayer));

        // Left leads away from the goal. The cue must go once he has backed off, and the keeper
        // must then part with the ball.
        Game.Input.Press(Key.Left);
        Game.RunUntil(() => Match.Cue == UserCue.None, realSeconds: 3);
        Game.RunUntil(() => Ball.HolderPlayer != keeper, realSeconds: 8);
    }

    [Fact]
    public void He_is_told_to_take_a_throw_in_until_he_has()
    {
        // An away kick over the touchline at z 0 gives the throw-in to the user's side.
        KickUntilDead(Away, from: new Vector3(42, 0.2f, 3), velocity: -15 * Vector3.UnitZ);
        Game.RunUntil(() => Match.Cue == UserCue.ThrowIn, realSeconds: 5);

        Game.Tap(Key.S);
        Game.RunUntil(() => Match.Cue == UserCue.None, realSeconds: 3);
    }

    [Fact]
    public void The_tactic_keys_go_round_the_presets()
    {
        var changes = Record<TeamChangedTactic>();
        // Three steps forward and one back: the last press has to return from ParkTheBus to
        // Offensive.
        foreach (var key in (Key[])[Key.X, Key.X, Key.X, Key.Z])
            Game.Tap(key);

        Assert.Equal(
            [HighPressure, Offensive, ParkTheBus, Offensive],
            changes.Where(change => change.Team == Home).Select(change => change.TacticPreset));
    }

    [Fact]
    public void The_marker_hangs_over_a_player_in_the_picture_and_points_from_the_edge_at_one_outside()
    {
        static (Vector2, float) Marker(Vector2 player, Vector2 ball) =>
            ControlMarkers.GetArrowIndicatorPositionAndAngle(player, ball, screen: new(1000, 600));

        // Inside the 1000 by 600 screen the marker takes the player's own position, at -90. A
        // player at x 2000 is held at 950, 50 short of the right edge, at angle 0.
        Assert.Equal((new(300, 200), -90), Marker(player: new(300, 200), ball: new(500, 300)));
        Assert.Equal((new(950, 300), 0), Marker(player: new(2000, 300), ball: new(500, 300)));
        // Player and ball share one point outside the screen, so there is no direction between
        // them; the marker stays at that point with angle 0.
        Assert.Equal((new(-10, 300), 0), Marker(player: new(-10, 300), ball: new(-10, 300)));
    }
}
