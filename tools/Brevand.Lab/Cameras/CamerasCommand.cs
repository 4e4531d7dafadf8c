/*
 * Runs the `cameras` command in two passes. Optional whole matches go first, with one report per
 * seed and camera from CameraWatch. CameraCheck then examines the restarts, and each finding is
 * reported before a closing summary. The eye rule and the shared side-wall setting are taken from
 * the options before either pass starts.
 */
using System.CommandLine;
using Brevand.Content.Match;
using Brevand.Content.Stadium.Bowl;
using Brevand.Lab.Driving;

namespace Brevand.Lab.Cameras;

/// <summary>Reports each camera, restart and window shape where the eye is in the stands or the ball is not seen.</summary>
internal static class CamerasCommand
{
    public static Command Create()
    {
        var withoutRule = new Option<bool>("--without-rule") { Description = "Leave the eyes where the descriptions put them." };
        var open = new Option<bool>("--open-sides") { Description = "Count the sides beside the near stand as unwalled." };
        var play = new Option<int>("--play")
        {
            Description = "Also play this many whole matches under each of the player's cameras, and look at every frame.",
        };
        var command = new Command("cameras", "Checks the match cameras against the stands at every restart.")
        {
            withoutRule, open, play,
        };
        command.SetAction(given =>
        {
            var rule = given.GetValue(withoutRule) ? null : CameraRig.OpenVolume;
            BowlClearance.Instance.HasSideWalls = !given.GetValue(open);
            // Seeds run from 1 to the number given. Without the option the value is 0 and no match
            // is played.
            foreach (var seed in Enumerable.Range(1, given.GetValue(play)))
            {
                foreach (var camera in CameraCheck.Choices)
                    Report.Result(CameraWatch.Play(seed, camera, rule));
            }

            // Not used by name: it starts the game and keeps it running until the handler returns,
            // while the check works.
            using var game = new GameDriver();
            List<CameraFinding> findings = [.. CameraCheck.Run(withRule: rule is not null)];
            foreach (var finding in findings)
            {
                Report.Result(new
                {
                    finding.Camera,
                    finding.Restart,
                    finding.Aspect,
                    finding.Fault,
                    Eye = new[] { finding.Eye.X, finding.Eye.Y, finding.Eye.Z },
                });
            }

            // Cases counts pictures but Findings counts faults, so a picture with two faults adds
            // 1 and 2. The table counts it once.
            var cases = CameraCheck.Cases(CameraRig.Read()).Count() * Aspect.All.Count;
            Report.Result(new { Cases = cases, Findings = findings.Count, Table = Tally(findings) });
            // Only the restart check decides the exit code; faults seen in played matches are just
            // reported.
            return findings.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>How many pictures are faulty, by camera, kind of restart and window shape.</summary>
    private static Dictionary<string, int> Tally(List<CameraFinding> findings) =>
        findings.DistinctBy(finding => (finding.Camera, finding.Restart, finding.Aspect))
            .GroupBy(finding => $"{finding.Camera} {KindOf(finding.Restart)} {finding.Aspect}")
            .ToDictionary(group => group.Key, group => group.Count());

    /// <summary>
    /// Keeps the words before the first number or end name: "throw-in-near-10" gives
    /// "throw-in-near", "corner-home-far" gives "corner".
    /// </summary>
    private static string KindOf(string restart) =>
        string.Join('-', restart.Split('-').TakeWhile(word => !char.IsDigit(word[0]) && word is not ("home" or "away")));
}
