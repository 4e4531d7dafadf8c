/*
 * Plays whole shots through the running game with a scripted pointer, and checks what becomes of
 * the ball, the keeper, the wall and the pause button. A test first sets the spot with StartFrom,
 * then swipes through the Game driver. The swipe only orders the shot: the ball leaves after a
 * run-up, so a test that reads its velocity calls WaitForKick first, and one that reads the result
 * calls Outcome. A second shot in the same match needs a restart, a wait and MoveSpot, in that
 * order.
 */
using Brevand.Flick.Keeping;
using Brevand.Flick.Shooting;
using Brevand.Lab.Driving;
using Brevand.Runtime.Input;
using Brevand.Runtime.Physics;

namespace Brevand.Tests.Game.Flick;

public sealed class SwipeShootingTests : FlickTest
{
    [Theory]
    [InlineData(1280, 720, 0, -22)]
    [InlineData(1920, 1080, 9, -18)]
    [InlineData(1920, 1080, -12, -28)]
    public void A_shot_at_the_keeper_is_saved_and_one_just_inside_the_post_scores(int width, int height, float x, float z)
    {
        Screen.Resize(width, height);
        StartFrom(x, z);

        // A keeper who leaves in time; the weakest, who plays in a contest, may come too late even for a shot at him.
        GoalKeeperLevel.share.setLevel(2);
        Game.ShootAt(GoalKeeper.share.Transform.Position + Vectors.Up * 0.2f);
        Assert.False(Outcome().IsGoal);
        // The absence of a goal would also follow from a shot that went wide, so the touch is what
        // proves a save.
        Assert.True(GoalKeeper.share._isTouchedTheBall);

        Match.OnClick_RestartGame();
        Game.Run(1.1f);
        MoveSpot(x, z);
        // Aims at the side away from the spot: x = 9 gives -3.2, while 0 and -12 give 3.2.
        Game.ShootAt(new Vector3(x > 0 ? -3.2f : 3.2f, 1.2f, 0));
        Assert.True(Outcome().IsGoal);
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1280, 720, true)]
    [InlineData(1920, 1080, false)]
    [InlineData(1920, 1080, true)]
    public void The_wall_blocks_the_near_post_unless_after_touch_lifts_the_ball_over_it(int width, int height, bool lifts)
    {
        Screen.Resize(width, height);
        StartFrom(4, -24, freeKicks: true);

        // Just over the heads of the wall, which a swipe that ends on it would aim at.
        Game.ShootAt(new Vector3(3.1f, 2.1f, 0));
        if (lifts)
            new ScriptedSwiper(Game, seed: 1).LiftOverTheWall();

        // One flag settles both results: a lifted ball scores and gets beyond z = -12, and an
        // unlifted one does neither, which shows that it was stopped halfway and not at the goal.
        Assert.Equal(lifts, Outcome().IsGoal);
        Assert.Equal(lifts, Ball.Position.Z > -12);
    }

    [Theory]
    [InlineData(0.02f, 0.99f)]
    [InlineData(0.5f, 0.99f)]
    [InlineData(0.99f, 0.99f)]
    public void A_swipe_whose_ray_meets_nothing_kicks_nothing_and_the_player_is_told_why(float across, float up)
    {
        Screen.Resize(2560, 1080);
        StartFrom(15, -16.5f);

        // With the stand taken away, nothing stands behind the top of the picture.
        foreach (var part in Scene.FindAll<BoxCollider>().Where(part => part.SceneObject.Name is "Stand" or "Boards"))
            part.SceneObject.SetActive(false);

        var kicked = false;
        Shoot.EventShoot += () => kicked = true;
        // The end point is a share of the window, so (0.5, 0.99) of 2560 by 1080 is pixel (1280,
        // 1069), just under the top edge.
        Game.Swipe(GameDriver.PixelOf(Ball.Position), Screen.Size * new Vector2(across, up));
        Game.Run(1.5f);
        Assert.False(kicked);
        Assert.True(Shoot.share.AwaitsSwipe);
        Assert.True(GameDriver.Shows("That drag ended in the sky. Let go over the goal to shoot."));

        // The failed swipe must leave the game ready for another, and the message has to be gone
        // by the time that one is kicked.
        Game.ShootAt(new Vector3(-2, 1, 0));
        WaitForKick();
        Assert.False(GameDriver.Shows("That drag ended in the sky. Let go over the goal to shoot."));
    }

    [Fact]
    public void A_swipe_that_ends_on_the_wall_aims_at_the_man_it_ends_on()
    {
        StartFrom(0, -22, freeKicks: true);
        var man = new Vector3(1.83f, 1.3f, -11);
        Game.ShootAt(man);
        WaitForKick();
        // The heading is flattened to the ground and has length one, so its X is the sideways
        // share of the speed. For a ball at (0, -22) that is 1.83 / 11.15, about 0.16.
        var heading = (man - Ball.Position).Flat().Normalized();
        Assert.Equal(heading.X * Shoot.share._zVelocity * 0.8f, Ball.Velocity.X, 0.15f);
    }

    /// <summary>
    /// Y grows upwards: the first swipe rises only 90 pixels, and the second falls by 400.
    /// </summary>
    [Theory]
    [InlineData(640, 100, 640, 190)]
    [InlineData(640, 500, 640, 100)]
    public void A_short_or_downward_swipe_shoots_nothing(float fromX, float fromY, float toX, float toY)
    {
        StartFrom(0, -22);
        Game.Swipe(new(fromX, fromY), new(toX, toY));
        Assert.True(Shoot.share.AwaitsSwipe);
        Assert.Empty(Shoot.share.predictionLine.Points);
    }

    [Fact]
    public void A_press_during_the_run_up_does_not_spoil_the_shot()
    {
        StartFrom(0, -22);
        Game.ShootAt(new Vector3(3, 1, 0));
        // This stray swipe goes up and to the left, so a sideways speed of 2 to 3 can only come
        // from the first aim, at x = 3.
        Game.Swipe(new(100, 650), new(90, 700));
        WaitForKick();
        Assert.InRange(Ball.Velocity.X, 2, 3);
    }

    [Fact]
    public void A_kick_that_shoots_nothing_brings_back_the_pause_button_and_the_shot()
    {
        StartFrom(0, -22);
        Game.DragTo(new(640, 200), new(640, 600));
        // The drag rose from y = 200 to 600 and is still held. Going back to 150 puts its end
        // below its start, so the release shoots nothing. Escape in the very next frame must not
        // pause yet, but a second later the button has to work again.
        Game.Input.MovePointer(new(640, 150));
        Game.Input.Release(Key.MouseLeft);
        Game.Step();
        Game.Tap(Key.Escape);
        Assert.False(Match.isPaused);

        Game.Run(1);
        Assert.True(Match.pauseButton.AcceptsInput);
        Game.ShootAt(Vectors.Up);
        WaitForKick();
    }

    [Fact]
    public void No_swipe_is_read_from_a_button_or_across_a_pause()
    {
        StartFrom(0, -22);
        var button = Match.pauseButton.Widget.ScreenArea.Centre;
        Game.Swipe(button, new(900, 715));
        Assert.True(Shoot.share.AwaitsSwipe);

        // The button is still down when Escape pauses the match, so the release comes during the
        // pause and must not count as the end of a swipe.
        Game.DragTo(new(640, 100), new(640, 500));
        Game.Tap(Key.Escape);
        Game.Input.Release(Key.MouseLeft);
        Game.Step();
        Assert.True(Match.isPaused);
        Assert.True(Shoot.share.AwaitsSwipe);
    }

    /// <summary>
    /// Speed follows depth alone: each 6.75 further back in z adds 6, and the last spot gets no
    /// extra for lying 15 to the side.
    /// </summary>
    [Theory]
    [InlineData(0, -16.5f, 18)]
    [InlineData(0, -23.25f, 24)]
    [InlineData(15, -30, 30)]
    public void The_farther_the_spot_the_faster_the_shot(float x, float z, float speed)
    {
        StartFrom(x, z);
        Assert.Equal(speed, Shoot.share._zVelocity, 0.01f);
    }

    [Fact]
    public void A_wider_window_bends_the_ball_as_far_for_a_drag_across_the_same_share_of_it()
    {
        // Returns the change in sideways speed from one frame of dragging a quarter of the
        // window's width, which is 320 pixels at 1280 and 480 at 1920. The press in the middle
        // comes first, so that the move alone lies between the two readings, and the shot is
        // played out before the match is restarted.
        float Bend()
        {
            Game.ShootAt(new Vector3(0, 1, 0));
            WaitForKick();
            var middle = Screen.Size / 2;
            Game.DragTo(middle, middle, seconds: 0);
            var before = Ball.Velocity.X;
            Game.Input.MovePointer(middle + new Vector2(Screen.Width / 4f, 0));
            Game.Step();
            var bend = Ball.Velocity.X - before;
            Game.Input.Release(Key.MouseLeft);
            Outcome();
            return bend;
        }

        StartFrom(0, -22);
        var narrow = Bend();
        Match.OnClick_RestartGame();
        Game.Run(1.1f);
        Screen.Resize(Screen.Width * 3 / 2, Screen.Height);
        Game.Step();
        MoveSpot(0, -22);
        Assert.Equal(narrow, Bend(), 0.15f);
    }

    [Fact]
    public void A_goal_is_not_missed_in_a_long_frame()
    {
        StartFrom(0, -30);
        Game.ShootAt(new Vector3(3.1f, 1.2f, 0));
        WaitForKick();
        // Slowed only after the kick, so that the aim and the run-up keep their usual frames. A
        // frame now lasts 0.2 seconds, in which the ball covers several units and can pass the
        // goal line between two frames.
        Game.FramesPerSecond = 5;
        Assert.True(Outcome().IsGoal);
    }
}
