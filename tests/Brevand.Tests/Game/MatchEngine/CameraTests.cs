/*
 * Checks what the match cameras show: the cut on a switch, the glide after the ball, and whether
 * the ball or a corner's landmarks fit in the picture. The rig belongs to the running match, so
 * KickOff comes before any use of Rig. SwitchCamera is started without being awaited, which is why
 * the game is stepped before a pose is read. Framing is judged by projecting pitch points to the
 * screen and dividing by its size, giving shares from 0 to 1. The last test needs no match and
 * checks the clamping formula alone.
 */
using Brevand.Content.Stadium;
using Brevand.MatchEngine.Cameras;

namespace Brevand.Tests.Game.MatchEngine;

public sealed class CameraTests : MatchTest
{
    private static CameraSystem Rig => CameraSystem.Required;

    [Fact]
    public void A_switch_cuts_to_the_new_shot_which_then_glides_after_the_ball_and_an_unknown_one_stands_still()
    {
        KickOff();
        Stage();
        Rig.ZoomMultiplier = 0.1f;
        Rig.SwitchCamera("Tele").Forget();
        Game.Step(3);
        // Asks the current camera for the pose it wants now; the rig must already be there, which
        // makes the switch a cut and not a glide.
        var pose = Rig.CurrentCamera!.Behave(0, Ball.Position);
        Assert.InRange(Vector3.Distance(pose.Position, Rig.Transform.Position), 0, 0.1f);
        // A multiplier of 0.1 divides the field of view by 1 + 0.1.
        Assert.Equal(pose.FieldOfView / 1.1f, Rig.camera.FieldOfView, 0.01f);

        Ball.ResetBall(new(51, 0, 30));
        Game.Step();
        // The ball jumped 9 along X, from 42 to 51, and one step covers a fifth of that: 42 + 1.8
        // = 43.8.
        Assert.Equal(42 + 9 * 0.2f, Rig.Transform.Position.X, 0.05f);

        // No camera answers to this name, so the rig must keep its exact position for a whole
        // second.
        Rig.SwitchCamera("Blimp").Forget();
        Game.Step(3);
        var left = Rig.Transform.Position;
        Game.Run(1);
        Assert.Equal(left, Rig.Transform.Position);
    }

    [Theory]
    [InlineData("Stadium")]
    [InlineData("Broadcast")]
    [InlineData("Tele")]
    [InlineData("StadiumHigh")]
    public void Wherever_the_ball_lies_it_is_in_the_picture(string camera)
    {
        KickOff();
        StandEveryoneDown();
        Rig.SwitchCamera(camera).Forget();
        // Nine spots: both ends and the middle of the pitch, each at both touchlines and in
        // between.
        foreach (var spot in from x in (float[])[1, 42, 83] from z in (float[])[1, 30, 59] select new Vector3(x, 0, z))
        {
            Ball.ResetBall(spot);
            Rig.FocusToBall();
            Game.Step(3);

            var share = Rig.camera.WorldToScreen(spot).AsVector2() / Rig.camera.PixelSize;
            Assert.True(share is { X: > 0 and < 1, Y: > 0 and < 1 }, $"{spot} is shown at {share}.");
        }
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(83.5f, 0.5f)]
    [InlineData(0.5f, 59.5f)]
    [InlineData(83.5f, 59.5f)]
    public void A_corner_is_framed_whole_below_the_score_bug_with_a_near_taker_in_his_lower_corner(float x, float z)
    {
        // Shares count from the bottom of the screen, so this keeps the top 13 per cent free.
        const float ClearBelowTop = 0.87f;
        KickOff();
        StandEveryoneDown();
        Rig.SwitchCamera("Corner").Forget();
        var flag = new Vector3(x, 0, z);
        var isHomeEnd = x < PitchDimensions.Centre.X;
        var goalLine = isHomeEnd ? 0 : PitchDimensions.Length;
        // The front edge of the penalty area lies into the pitch from either goal line, so the
        // depth is added at the home end and subtracted at the other.
        var edge = goalLine + (isHomeEnd ? PitchDimensions.PenaltyAreaDepth : -PitchDimensions.PenaltyAreaDepth);
        var (middle, post, box) =
            (PitchDimensions.Centre.Z, PitchDimensions.GoalWidth / 2, PitchDimensions.PenaltyAreaWidth / 2);
        var bar = PitchDimensions.GoalHeight;
        // The flag, both top corners of the goal and the four corners of the penalty area.
        Vector3[] framed =
        [
            flag, new(goalLine, bar, middle - post), new(goalLine, bar, middle + post),
            new(edge, 0, middle - box), new(edge, 0, middle + box),
            new(goalLine, 0, middle - box), new(goalLine, 0, middle + box),
        ];

        // One wide and one narrower screen, as the narrower leaves less room at the sides.
        foreach (var (width, height) in ((int, int)[])[(1280, 720), (1024, 768)])
        {
            Screen.Resize(width, height);
            Ball.ResetBall(flag);
            Rig.FocusToBall();
            Game.Step(3);
            foreach (var point in framed)
            {
                var share = Share(point);
                Assert.True(share is { X: > 0 and < 1, Y: > 0 and < ClearBelowTop }, $"{point} is shown at {share} in {width}.");
            }

            var ball = Share(flag);
            var isInItsCorner = ball.Y < 0.4f && (isHomeEnd ? ball.X < 0.35f : ball.X > 0.65f);
            // Only the flags on the near side, below the middle z, have to sit in the lower outer
            // corner; for the far ones the first half of the condition is already true.
            Assert.True(z > middle || isInItsCorner, $"The near flag is at {ball} in {width}.");
        }

        static Vector2 Share(Vector3 point) => Rig.camera.WorldToScreen(point).AsVector2() / Rig.camera.PixelSize;
    }

    /// <summary>
    /// Between 20 and 40 the middle is 30. The value is clamped first, then its distance from the
    /// middle is scaled by the curve: 99 becomes 40, and with a curve of 0.5 that gives 30 + 10 *
    /// 0.5 = 35. A curve of 0 leaves only the middle.
    /// </summary>
    [Theory]
    [InlineData(35, 1, 35)]
    [InlineData(99, 1, 40)]
    [InlineData(99, 0.5f, 35)]
    [InlineData(21, 0, 30)]
    public void A_limit_clamps_and_its_curve_pulls_to_the_middle(float value, float curve, float expected) =>
        Assert.Equal(expected, StadiumCamera.ClampWithCurve(value, 20, 40, KeyCurve.Constant(curve)).Value);
}
