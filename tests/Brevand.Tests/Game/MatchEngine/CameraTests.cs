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
        var pose = Rig.CurrentCamera!.Behave(0, Ball.Position);
        Assert.InRange(Vector3.Distance(pose.Position, Rig.Transform.Position), 0, 0.1f);
        Assert.Equal(pose.FieldOfView / 1.1f, Rig.camera.FieldOfView, 0.01f);

        Ball.ResetBall(new(51, 0, 30));
        Game.Step();
        Assert.Equal(42 + 9 * 0.2f, Rig.Transform.Position.X, 0.05f);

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
    [InlineData(35, 1, 35)]
    [InlineData(99, 1, 40)]
    [InlineData(99, 0.5f, 35)]
    [InlineData(21, 0, 30)]
    public void A_limit_clamps_and_its_curve_pulls_to_the_middle(float value, float curve, float expected) =>
        Assert.Equal(expected, StadiumCamera.ClampWithCurve(value, 20, 40, KeyCurve.Constant(curve)).Value);
}
