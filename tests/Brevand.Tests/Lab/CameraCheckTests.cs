/*
 * Runs the camera check over the real stadium and expects no findings, both with and without the
 * rule that moves an eye into the open. The other tests show that an empty result means something:
 * a badly placed camera is reported, and the rule does move an eye out of a stand. The game must
 * be stepped once before the check is run.
 */
using Brevand.Content.Stadium;
using Brevand.Content.Stadium.Bowl;
using Brevand.Lab.Cameras;
using Brevand.MatchEngine.Cameras;

namespace Brevand.Tests.Lab;

public sealed class CameraCheckTests : GameTest
{
    [Fact]
    public void Every_camera_at_every_restart_in_every_window_shape_stands_out_of_the_stands_and_shows_the_ball()
    {
        Game.Step();
        Assert.Empty(Described(CameraCheck.Run()));
    }

    [Fact]
    public void The_cameras_as_written_stand_in_the_open_without_the_rule_that_brings_an_eye_out()
    {
        Game.Step();
        Assert.Empty(Described(CameraCheck.Run(withRule: false)));
    }

    [Fact]
    public void A_television_camera_without_limits_is_caught_behind_the_stand_and_looking_into_an_open_end()
    {
        var unlimited = new TeleCamera { CameraName = "Tele", ZPositionOffset = -34, YPositionOffset = 26, Zoom = 20 };
        // Takes away the side walls and the rule together, since either could hide the faults that
        // are expected here.
        var findings = CameraCheck.WithoutSideWalls(() => CameraCheck.Run([unlimited], rule: null));
        var faults = findings.Select(finding => finding.Fault).ToHashSet();

        Assert.Contains($"eye in {StandPart.BeyondOuterWall}", faults);
        Assert.Contains("sees into an open stand end", faults);
    }

    [Fact]
    public void An_eye_put_in_a_tier_comes_forward_along_its_line_of_sight_into_the_open()
    {
        var clearance = BowlClearance.Instance;
        var ball = PitchDimensions.Centre;
        // Lies 23.5 metres beyond the touchline and 14 up. The assertion below makes sure that it
        // really is inside a tier before the move is tested.
        var inTheFarTier = new Vector3(ball.X, 14, PitchDimensions.Width + 8.5f + 15);
        Assert.Equal(StandPart.UpperTier, clearance.PartAt(inTheFarTier, inTheFarTier));

        var eye = CameraSystem.OutInTheOpen(clearance, inTheFarTier, ball);
        Assert.True(clearance.Holds(eye), $"{eye} is still in {clearance.PartAt(eye, eye)}.");
        // Equal directions from the ball mean that the eye moved only along its line of sight. The
        // range below bounds how far it came.
        Assert.Equal(0, Vector3.Distance(Vector3.Normalize(eye - ball), Vector3.Normalize(inTheFarTier - ball)), 0.001f);
        Assert.InRange(Vector3.Distance(eye, inTheFarTier), 1, 15);
    }

    /// <summary>
    /// Makes text of the findings, so a failing assertion names the camera, restart and window
    /// shape.
    /// </summary>
    private static List<string> Described(IEnumerable<CameraFinding> findings) =>
        [.. findings.Select(finding => $"{finding.Camera} at {finding.Restart} in {finding.Aspect}: {finding.Fault}")];
}
