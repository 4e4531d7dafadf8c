/*
 * Plays one minute of a match and reports how far toes travel per second while they are on the
 * grass. Watch hooks each foot of every player to the game's steps, once for the drawn position
 * and once for the bone's own. The samples gather in one list, which is grouped by body speed
 * after the run and summed up for each band.
 */
using System.CommandLine;
using Brevand.Content.Characters;
using Brevand.Lab.Driving;
using Brevand.MatchEngine;
using Brevand.Runtime.Animation;

namespace Brevand.Lab;

/// <summary>Measures how fast boots slide over the grass while they are on it. Speeds are as the viewer sees them.</summary>
internal static class FootworkCommand
{
    private const float RealSeconds = 60;

    /// <summary>A boot whose toes are within this of their height when he stands is on the grass.</summary>
    private const float Contact = 0.008f;

    /// <summary>The upper ends of the bands of body speed.</summary>
    private static readonly float[] Bands = [0.3f, 1, 2, 4, 7, 15];

    public static Command Create()
    {
        var command = new Command("footwork", "Measures how much planted feet slip in a minute of a match, by running speed.");
        command.SetAction(_ =>
        {
            using var game = new GameDriver();
            game.StartMatch();
            game.SkipToKickOff();
            game.WaitForPlay();

            var slips = new List<(float UpTo, bool IsDrawn, float Slip)>();
            foreach (var player in MatchManager.AllPlayers)
            {
                foreach (var side in Enum.GetValues<BodySide>())
                {
                    var (rig, toes) = (player.PlayerController.Animator.animator, side.Of(Bone.LeftToes));
                    // The watchers must be hooked up before Run, because they sample only as the
                    // game steps.
                    Watch(game, rig, () => rig.DrawnPosition(toes), (band, slip) => slips.Add((band, true, slip)));
                    Watch(game, rig, () => rig.BonePosition(toes), (band, slip) => slips.Add((band, false, slip)));
                }
            }

            game.Run(RealSeconds);
            foreach (var band in slips.GroupBy(slip => slip.UpTo).OrderBy(band => band.Key))
            {
                var byKind = band.ToLookup(slip => slip.IsDrawn, slip => slip.Slip);
                Report.Result(new { UpTo = band.Key, Drawn = Summary(byKind[true]), Undrawn = Summary(byKind[false]) });
            }
        });
        return command;
    }

    private static void Watch(GameDriver game, Rig rig, Func<Vector3> toes, Action<float, float> note)
    {
        // Toe height at rest plus the tolerance, scaled to this player's size. The right foot's
        // height serves for both feet.
        var ground = (Physique.Skeleton.RestPosition(Bone.RightToes).Y + Contact) * rig.Transform.Scale.Y;
        var last = (Toes: toes(), Body: rig.Transform.Position);
        game.Stepped += () =>
        {
            var now = (Toes: toes(), Body: rig.Transform.Position);
            // Distance in one frame times frames per second: 0.05 m at 60 frames is 3 m/s, which
            // falls in the band up to 4.
            var speed = Vector3.Distance(now.Body, last.Body) * game.FramesPerSecond;
            // The toes must be low in both frames, so a foot that is landing or lifting is not
            // counted. The speed limit also ensures that First finds a band.
            if (game.Match.IsPlaying && speed < Bands[^1] && Math.Max(now.Toes.Y, last.Toes.Y) < ground)
                note(Bands.First(limit => speed < limit), (now.Toes - last.Toes).Flat().Length() * game.FramesPerSecond);
            // Updated even when nothing was noted, so that the next distance still spans a single
            // frame.
            last = now;
        };
    }

    private static object Summary(IEnumerable<float> slips)
    {
        // An empty set becomes a lone 0, which keeps the indexing and the average below from
        // failing.
        double[] sorted = [.. slips.DefaultIfEmpty().Order().Select(slip => Math.Round(slip, 2))];
        // Multiplying before dividing keeps the whole-number index right: 5 samples give 45 / 10 =
        // 4, the last one.
        var (median, p90) = (sorted[sorted.Length / 2], sorted[sorted.Length * 9 / 10]);
        return new { Frames = sorted.Length, Median = median, Mean = Math.Round(sorted.Average(), 2), P90 = p90 };
    }
}
