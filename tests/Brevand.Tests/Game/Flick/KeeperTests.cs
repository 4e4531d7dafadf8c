/*
 * Checks the keeper's timing, side-steps, reach and slide by reading his position and animation
 * state frame by frame during real shots. A keeper level is a row of tuning values, except that
 * the delay factor follows from the level's number. A test sets the level before the kick, waits
 * for the ball to be in flight, and then watches for the change of animation that marks a dive or
 * its end. The marker on the goal line gives the place the ball is heading for, and both lead and
 * reach are measured against it.
 */
using Brevand.Flick;
using Brevand.Flick.Keeping;
using Brevand.Flick.Shooting;
using Brevand.Lab.Driving;
using Brevand.Runtime.Assets;

namespace Brevand.Tests.Game.Flick;

public sealed class KeeperTests : FlickTest
{
    private static GoalKeeper Keeper => GoalKeeper.share;

    private static Vector3 Marker => BallTarget.share._ballTarget.Position;

    /// <summary>Seconds that the ball still has to fly when the computer's keeper of that level leaves.</summary>
    private float LeadAt(int level)
    {
        // Only the first call in a test opens the scene. Later calls restart the contest in it,
        // and must wait for the player's shot to be due before they move the spot.
        if (SimpleMatchLogic.Existing is null)
        {
            StartFrom(0, -24);
        }
        else
        {
            // The last shot may have left the game in slow motion until the next shot is prepared.
            Match.OnClick_RestartGame();
            Game.Step();
            Game.RunUntil(() => GameDriver.IsPlayersShotDue);
            MoveSpot(0, -24);
        }

        GoalKeeperLevel.share.setLevel(level);
        Game.ShootAt(new Vector3(1.5f, 1, 0));
        WaitForKick();
        Game.RunUntil(() => Keeper._animator.CurrentState().IsSaving(), 3);
        // Distance left along z divided by speed along z: 6 metres at 15 metres a second would be
        // a lead of 0.4 seconds.
        return (Marker.Z - Ball.Position.Z) / Ball.Velocity.Z;
    }

    [Fact]
    public void The_weakest_keepers_leave_later_by_their_levels_delay_factor()
    {
        // Level 2 already has the full lead, so it is the measure for the others. With a lead of
        // 0.4 seconds, level 1 would leave at 0.28 and level 0 at 0.12.
        var full = LeadAt(2);
        Assert.InRange(full, 0.3f, 0.6f);
        Assert.Equal(full, LeadAt(12), 0.02f);
        Assert.Equal(0.7f * full, LeadAt(1), 0.03f);
        Assert.Equal(0.3f * full, LeadAt(0), 0.03f);
    }

    [Fact]
    public void A_levels_delay_factor_is_the_rule_of_its_number_whatever_its_row()
    {
        // The table upside down: the strongest row first, the weakest last.
        var tuning = AssetLibrary.Current.Get<FlickTuning>(FlickTuning.AssetPath);
        var reversed = new FlickTuning
        {
            KeeperLevels = [.. tuning.KeeperLevels.Reverse()],
            FreeKickHeights = tuning.FreeKickHeights,
            BendAllowance = tuning.BendAllowance,
            ShooterDifficulties = tuning.ShooterDifficulties,
            ShooterCurves = tuning.ShooterCurves,
            BallControlLimit = tuning.BallControlLimit,
            BallCurl = tuning.BallCurl,
            BallLift = tuning.BallLift,
            PlayersDiveLead = tuning.PlayersDiveLead,
        };
        // Must come before the scene starts, because the levels are taken from this asset then.
        // The identity check below proves that the reversed table is really in use; without it the
        // factors could pass on the normal one.
        AssetLibrary.Current.Add(FlickTuning.AssetPath, () => reversed);
        StartFrom(0, -22);
        Assert.Same(reversed.KeeperLevels, GoalKeeperLevel.share._levels);
        // Level 0 now reads the strongest row and level 12 the row next to the weakest, yet the
        // factors still go by number: 0.3, 0.7, then 1 from level 2 upwards.
        foreach (var (level, factor) in new[] { (0, 0.3f), (1, 0.7f), (2, 1f), (7, 1f), (12, 1f), (13, 1f) })
        {
            GoalKeeperLevel.share.setLevel(level);
            Assert.Equal(factor, Keeper._delayFactor);
        }
    }

    [Theory]
    [InlineData(0, KeeperMotion.Idle)]
    [InlineData(9, KeeperMotion.Idle)]
    [InlineData(13, KeeperMotion.Idle)]
    [InlineData(13, KeeperMotion.Save)]
    [InlineData(5, KeeperMotion.SaveCenter)]
    public void A_keeper_side_steps_at_four_tenths_of_his_levels_move_speed_in_any_state(int level, string state)
    {
        StartFrom(0, -22);
        GoalKeeperLevel.share.setLevel(level);
        // Switched off so that a dive's sideways flight cannot add to the distance measured, which
        // matters in the saving states.
        GoalKeeperHorizontalFly.share.Enabled = false;
        var rig = Keeper._animator;
        rig.Play(state);
        var from = Keeper.Transform.Position.X;
        const int Frames = 30;
        for (var frame = 0; frame < Frames; frame++)
        {
            // Set again before each frame, so the result does not depend on the value lasting from
            // one frame to the next. -1 moves him towards positive x.
            rig.SetInteger(KeeperMotion.MoveParameter, -1);
            Game.Step();
        }

        // Distance over game time: at 60 frames a second, 30 frames are half a second.
        var speed = (Keeper.Transform.Position.X - from) / (Frames / (float)Game.FramesPerSecond);
        Assert.Equal(0.4f * GoalKeeperLevel.share._levels[level]._moveSpeed, speed, 0.05f);
    }

    [Fact]
    public void Reach_follows_the_ball_after_he_touches_it_but_height_is_settled()
    {
        StartFrom(0, -20);
        GoalKeeperLevel.share.setLevel(12);
        Game.ShootAt(new Vector3(1.2f, 0.9f, 0));
        WaitForKick();
        var touched = false;
        GoalKeeper.EventBallHitGK += () => touched = true;
        var (reaches, heights) = (new List<float>(), new List<float>());
        for (var frame = 0; frame < 90 && Ball.Position.Z < 0; frame++)
        {
            Game.Step();
            var rig = Keeper._animator;
            var state = rig.CurrentState();
            // Frames outside a dive, or with the rig switched off, are skipped, as the two
            // parameters are only compared while a save is being animated.
            if (!state.IsSaving() || !rig.Enabled)
                continue;

            // The reach is read over 0.4 to 2.4 m beside him, and the height over 0.3 to 1.8 m.
            var beside = MathF.Abs(Marker.X - Keeper.Transform.Position.X);
            // 1.4 metres beside him gives (1.4 - 0.4) / 2 = 0.5. This must hold before and after
            // the touch, as the marker moves with the ball.
            Assert.Equal(Scalar.InverseLerp(0.4f, 2.4f, beside), rig.GetFloat(KeeperMotion.DistanceParameter), 0.02f);
            // Until the touch, height follows the marker: 1.05 metres gives 0.5. Afterwards both
            // values are only collected, to be compared over time at the end.
            if (!touched)
                Assert.Equal(Scalar.InverseLerp(0.3f, 1.8f, Marker.Y), rig.GetFloat(KeeperMotion.HeightParameter), 0.02f);
            else
                (reaches, heights) = ([.. reaches, Reach(rig)], [.. heights, rig.GetFloat(KeeperMotion.HeightParameter)]);
        }

        Assert.True(touched);
        // Guards the two checks below: with no frame collected after the touch, they would say
        // nothing about how reach and height behave.
        Assert.NotEmpty(reaches);
        Assert.True(reaches.Distinct().Count() > 1, "the reach froze at the touch");
        Assert.Single(heights.Distinct());
    }

    private static float Reach(Brevand.Runtime.Animation.Rig rig) => rig.GetFloat(KeeperMotion.DistanceParameter);

    [Fact]
    public void After_a_dive_that_ends_while_the_shot_is_live_he_slides_on_for_a_second_at_twice_its_travel()
    {
        StartFrom(0, -20);
        // The aim is well outside the post, so the ball is not stopped by a save and the shot is
        // still live when the dive ends.
        Game.ShootAt(new Vector3(4.6f, 0.5f, 0));
        WaitForKick();
        Game.RunUntil(() => Keeper._animator.CurrentState().Name == KeeperMotion.Save, 3);
        var takeOff = Keeper.Transform.Position.X;
        Game.RunUntil(() => Keeper._animator.CurrentState().Name != KeeperMotion.Save, 3);
        var travel = Keeper.Transform.Position.X - takeOff;
        // Read on the frame where the saving state ends, so the dive's own travel and the slide
        // after it are measured apart.
        var landing = Keeper.Transform.Position.X;
        // Slightly longer than the slide's one second, so that he has come to rest before he is
        // measured.
        Game.Run(1.1f);

        Assert.InRange(travel, 0.3f, 3);
        // A dive that carried him 1 metre must be followed by a slide of 2 metres in the same
        // direction, since the signs are compared too.
        Assert.Equal(2 * travel, Keeper.Transform.Position.X - landing, 0.15f);
    }
}
