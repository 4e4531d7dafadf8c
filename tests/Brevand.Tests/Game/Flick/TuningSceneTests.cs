/*
 * Drives the two demo scenes and the tuning scene through the controls a player would use, and
 * checks that shots repeat, replay, freeze and follow the panels. Each test opens its own scene,
 * since everything it looks up belongs to that scene. Shots are compared at a fixed point of the
 * flight, not at a fixed time, through AsTheBallNears.
 */
using Brevand.Content.Flick;
using Brevand.Flick.Development;
using Brevand.Flick.Keeping;
using Brevand.Flick.Presentation;
using Brevand.Lab.Driving;
using Brevand.Runtime.Animation;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.Tests.Game.Flick;

public sealed class TuningSceneTests : FlickTest
{
    [Theory]
    [InlineData(FlickContent.KeeperDemoScene, false)]
    [InlineData(FlickContent.ShooterDemoScene, true)]
    public void A_demo_shoots_again_and_again_by_itself(string scene, bool computerKeepsGoal)
    {
        Game.OpenScene(scene);
        // The test makes no swipe, so three outcomes can come only from shots the scene starts by
        // itself.
        for (var shot = 0; shot < 3; shot++)
            Outcome();

        Assert.Equal(computerKeepsGoal, GoalKeeperHorizontalFly.share.IsAIControl);
        Assert.Equal(computerKeepsGoal, SwitchCamera.share.IsFront);
        // The keeper is at full level in one demo and below it in the other, where the computer
        // moves him.
        Assert.Equal(computerKeepsGoal, GoalKeeperLevel.share._level < GoalKeeperLevel.share.getMaxLevel());
    }

    [Fact]
    public void A_replay_flies_the_ball_and_throws_the_keeper_the_same_way_again()
    {
        Game.OpenScene(FlickContent.TuningScene);
        Game.ShootAt(new Vector3(2.5f, 1, 0));
        var shot = AsTheBallNears();
        Outcome();
        // The first shot is over and has had two seconds to settle before its recording is played.
        Game.Run(2);

        Game.Click("Replay");
        var replay = AsTheBallNears();
        Assert.InRange(Vector3.Distance(shot.Ball, replay.Ball), 0, 0.6f);
        Assert.InRange(Vector3.Distance(shot.Keeper, replay.Keeper), 0, 0.3f);
    }

    [Fact]
    public void A_stopped_replay_rests_the_keepers_rig_at_the_end_of_the_next_frame_and_wakes_it_at_the_end_of_the_one_after()
    {
        Game.OpenScene(FlickContent.TuningScene);
        Game.ShootAt(new Vector3(2.5f, 1, 0));
        Outcome();
        Game.Click("Replay");
        Game.Run(1.5f);

        var rig = GoalKeeper.share._animator;
        GoalKeeperRecord.share.StopReplay();
        // Read after each whole step, so the list shows the state every frame ends in: off after
        // the first, on from the second.
        var enabled = new List<bool>();
        for (var frame = 0; frame < 3; frame++)
        {
            Game.Step();
            enabled.Add(rig.Enabled);
        }

        Assert.Equal([false, true, true], enabled);
    }

    [Fact]
    public void A_frozen_shot_hangs_in_the_air_and_then_flies_on()
    {
        Game.OpenScene(FlickContent.TuningScene);
        Game.ShootAt(new Vector3(2.5f, 1, 0));
        WaitForKick();
        var freeze = Scene.FindAll<Toggle>().Single(toggle => toggle.SceneObject.Name == "Freeze");
        freeze.IsOn = true;
        var place = Ball.Position;
        Game.Run(1);
        Assert.InRange(Vector3.Distance(place, Ball.Position), 0, 0.01f);

        freeze.IsOn = false;
        // Returns only once the shot is decided, so it shows that the ball has moved on.
        Outcome();
    }

    [Fact]
    public void The_panels_set_the_spot_and_the_keepers_level()
    {
        Game.OpenScene(FlickContent.TuningScene);
        static Slider Dial(string name) => Scene.FindAll<Slider>().Single(slider => slider.SceneObject.Name == name);
        Dial("Spot from the line").Value = 0;
        Dial("Spot across").Value = 1;
        Dial("Level").Value = 0.5f;
        Game.Click("Same spot");

        // A tuple is compared without tolerance, hence the rounding to two decimals.
        Assert.Equal((15, -16.5f), (MathF.Round(Ball.Position.X, 2), MathF.Round(Ball.Position.Z, 2)));
        Assert.Equal(6, GoalKeeperLevel.share._level);
        // Nobody sets this dial: the level moves it, and level 6 puts it at 0.375.
        Assert.Equal(1.5f / 4, Dial("Fly distance").Value);
    }

    /// <summary>
    /// The longer axis names the swipe: 90 left against 20 up is "swipe left". No movement at all
    /// is a tap.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "tap")]
    [InlineData(-90, 20, "swipe left")]
    [InlineData(20, -90, "swipe down")]
    public void The_gesture_reporter_tells_a_tap_from_a_swipe(float right, float up, string gesture)
    {
        Game.OpenScene(FlickContent.TuningScene);
        Game.Swipe(Screen.Size / 2, Screen.Size / 2 + new Vector2(right, up));
        Assert.True(GameDriver.Shows("Last gesture: " + gesture));
    }

    /// <summary>
    /// Samples the ball and the keeper's left hand in the first frame with the ball past z = -3.5,
    /// by which time his dive can be compared.
    /// </summary>
    private (Vector3 Ball, Vector3 Keeper) AsTheBallNears()
    {
        Game.RunUntil(() => Ball.Position.Z > -3.5f);
        return (Ball.Position, GoalKeeper.share._animator.BonePosition(Bone.LeftHand));
    }
}
