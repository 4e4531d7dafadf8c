/*
 * Checks the defending side of the flick game: where keeper and wall stand, how the player steers
 * his keeper, how goals are classed by area, and which paths the computer shoots along. The goal
 * line is at z = 0 and shots come from negative z. Most tests start a contest, move the spot, and
 * then wait for the kick or for the call that ends the shot. Some set the ball's state directly,
 * so that the outcome does not hang on a swipe.
 */
using Brevand.Content.Flick;
using Brevand.Flick;
using Brevand.Flick.Keeping;
using Brevand.Flick.Scoring;
using Brevand.Flick.Shooting;
using Brevand.Lab.Driving;
using Brevand.Runtime.Input;

namespace Brevand.Tests.Game.Flick;

public sealed class DefenceTests : FlickTest
{
    [Theory]
    [InlineData(0, -22, 0, 6)]
    [InlineData(-15, -20, -0.68f, 3)]
    [InlineData(15, -16.5f, 0.85f, 2)]
    public void The_keeper_halves_the_angle_and_the_wall_thins_with_it(float x, float z, float keeperX, int men)
    {
        StartFrom(x, z, freeKicks: true);
        // He stands where the line halving the angle between the posts meets z = -0.5. From (-15,
        // -20), with posts about 3.66 to either side, that is x = -0.68.
        Assert.Equal(keeperX, GoalKeeper.share.Transform.Position.X, 0.03f);
        Assert.Equal(-0.5f, GoalKeeper.share.Transform.Position.Z, 0.001f);

        var wall = Wall.share.Pool.Where(man => man.Body.IsActive).ToList();
        Assert.Equal(men, wall.Count);
        // The wall stands 11 nearer the goal than the ball, so a spot at z = -22 puts it at -11.
        Assert.All(wall, man => Assert.Equal(z + 11, man.Body.Transform.Position.Z, 0.001f));
    }

    [Fact]
    public void The_best_computer_keeper_saves_what_the_weakest_lets_in()
    {
        StartFrom(0, -24);
        GoalKeeperLevel.share.setLevel(12);
        Game.ShootAt(new Vector3(3.2f, 1.2f, 0));
        Assert.False(Outcome().IsGoal);
    }

    /// <param name="key">None for the stick, tilted to the right.</param>
    [Theory]
    [InlineData(Key.Left, 1)]
    [InlineData(Key.PadRight, -1)]
    [InlineData(Key.MouseLeft, 1)]
    [InlineData(null, -1)]
    public void The_players_keeper_steps_for_as_long_as_a_key_his_button_or_the_stick_is_held(Key? key, float towards)
    {
        StartFrom(0, -22);
        // The player shoots first, so this shot has to be played out before he keeps goal himself,
        // which is level 13.
        new ScriptedSwiper(Game, seed: 1).PlayShot();
        // Only the mouse row needs the pointer on the button. The other rows must work with it
        // resting there.
        Game.Input.MovePointer(Game.WaitForButton("Keeper left").Widget.ScreenArea.Centre);
        Assert.Equal(13, GoalKeeperLevel.share._level);

        if (key is { } held)
        {
            Game.Tap(held, heldFrames: 60);
        }
        else
        {
            Game.Input.MoveStick(Axis2D.LeftStick, Vector2.UnitX);
            Game.Step(60);
            Game.Input.MoveStick(Axis2D.LeftStick, Vector2.Zero);
            Game.Step();
        }

        Assert.True(GameDriver.Shows("Hold to step along your line. He dives by himself."));
        Game.Run(0.5f);
        // Four tenths of a move speed of 2.6 over about a second of holding gives 1.04. The half
        // second run before this also shows that he stops once the input is let go.
        Assert.Equal(0.4f * 2.6f * towards, GoalKeeper.share.Transform.Position.X, 0.12f);

        Outcome();
        Game.RunUntil(() => GameDriver.IsPlayersShotDue);
        Assert.Equal(0, GoalKeeperLevel.share._level);
        Assert.Null(GameDriver.FindButton("Keeper left"));
        Assert.True(GameDriver.Shows("Drag up from the ball and let go on your target. Drag again to bend it."));
    }

    [Fact]
    public void A_keeper_who_steps_towards_the_shot_concedes_far_fewer_than_one_who_stands_or_steps_away()
    {
        const int Shots = 80;
        Game.OpenScene(FlickContent.KeeperDemoScene);
        ShootAI.shareAI._difficulty = 0;
        int Conceded(Footwork footwork)
        {
            var keeper = new ScriptedSwiper(Game, seed: 1, footwork);
            // Each footwork gets a new swiper with the same seed and faces the same number of
            // shots.
            return Enumerable.Range(0, Shots).Count(_ => Outcome(keeper.KeepGoal).IsGoal);
        }

        var towards = Conceded(Footwork.Towards);
        Assert.InRange(Conceded(Footwork.Still), towards + 6, Shots);
        Assert.InRange(Conceded(Footwork.Away), towards + 12, Shots);
    }

    /// <summary>
    /// Positive x is the right side. The row at 3.58 strikes the right post and is still scored as
    /// CornerLeft; at 4.2 the ball passes outside.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, Area.Normal)]
    [InlineData(-3.3f, 1f, Area.Normal)]
    [InlineData(0f, 2.1f, Area.Normal)]
    [InlineData(-3.5f, 1f, Area.Left)]
    [InlineData(0f, 2.28f, Area.Top)]
    [InlineData(3.5f, 2.28f, Area.CornerRight)]
    [InlineData(3.58f, 1f, Area.CornerLeft)]
    [InlineData(4.2f, 1f, Area.None)]
    public void A_goal_names_its_area_the_high_score_ones_hug_the_frame_and_one_off_a_post_counts_as_a_corner(
        float x, float y, Area area)
    {
        StartFrom(0, -22);
        Game.ShootAt(Vectors.Up);
        WaitForKick();
        // With the keeper out of the way only the frame can touch the ball, which is placed one
        // metre out at 20 metres a second without spin.
        GoalKeeper.share.SceneObject.SetActive(false);
        (Ball.Position, Ball.Velocity, Ball.Spin) = (new Vector3(x - 0.01f, y, -1), Vectors.Forward * 20, default);
        Assert.Equal((area != Area.None, area), Outcome());
        Assert.Equal(area != Area.None, GoalDetermine.share.Icon.Ring.SceneObject.IsActive);

        Game.Run(1.1f);
        Assert.False(GoalDetermine.share.Icon.Ring.SceneObject.IsActive);
    }

    [Fact]
    public void The_computers_paths_end_inside_the_posts_and_let_go_three_metres_out()
    {
        StartFrom(10, -25, freeKicks: true);
        for (var i = 0; i < 200; i++)
        {
            var path = ShootAI.shareAI.createPath(Direction.Left, curveLevel: 1, difficulty: 1, Ball.Position);
            Assert.Equal(-3, path[0].Z, 0.001f);
            // The path is stored from the goal end back towards the ball, so its first point is
            // the one nearest the goal, at z = -3.
            Assert.Equal(path.OrderByDescending(point => point.Z), path);
            // The aim point lies beyond the path's own end, in a narrow band inside the left post.
            // Repeating the call 200 times covers the chance in it.
            Assert.InRange(ShootAI.shareAI._debugPath[0].X, -3.45f, -3.3f);
        }

        var heights = DataShootAI.At(ShootAI.shareAI.dataShootAI, distance: 20);
        Assert.Equal((2.8f, 1.65f), (heights._yMid_Min, heights._yEnd_Max_When_Mid_Max));
    }
}
