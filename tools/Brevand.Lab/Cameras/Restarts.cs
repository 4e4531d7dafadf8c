using static Brevand.Content.Stadium.PitchDimensions;

namespace Brevand.Lab.Cameras;

/// <summary>
/// Every restart at both goals, every flag and along both touchlines, with the ball beyond the lines, among the crowd and
/// in open play near each.
/// </summary>
public static class Restarts
{
    private const float CornerInset = 0.5f;
    private const float GoalKickFromMiddle = 6;

    // Open play this far in from a flag.
    private const float NearFlag = 6;

    // How far beyond the lines the ball can lie before its restart is arranged: against the boards.
    private static readonly Vector2 Out = new(BoardsBehindGoalLine - 0.2f, BoardsBesideTouchLine - 0.2f);

    private static readonly float[] AlongTouchLine = [CornerInset, 10, 21, Length / 2, 63, 74, Length - CornerInset];

    private static readonly float[] AcrossGoalLine = [0, 15, Width / 2, 45, Width];

    // A ball lofted over the fence lands among the spectators, this far back and this high, and is followed there.
    private static readonly (float Back, float Height)[] InTheStand = [(7, 3), (16, 8)];

    private static readonly (string Name, float GoalLine, float Inward)[] Ends = [("home", 0, 1), ("away", Length, -1)];

    public static IReadOnlyList<Restart> All { get; } = [.. Gather()];

    /// <summary>The corners only, where the match switches to its corner camera.</summary>
    public static IReadOnlyList<Restart> Corners { get; } =
        [.. All.Where(restart => restart.Name.StartsWith("corner", StringComparison.Ordinal))];

    private static IEnumerable<Restart> Gather()
    {
        yield return new("kick-off", Centre);
        foreach (var x in AlongTouchLine)
        {
            yield return new($"throw-in-near-{x:0.#}", new(x, 0, 0));
            yield return new($"throw-in-far-{x:0.#}", new(x, 0, Width));
            yield return new($"out-near-{x:0.#}", new(x, 0, -Out.Y), MustFrame: false);
            yield return new($"out-far-{x:0.#}", new(x, 0, Width + Out.Y), MustFrame: false);
        }

        foreach (var (end, x, inward) in Ends)
        {
            yield return new($"goal-kick-{end}-near", new(x + inward * GoalAreaDepth, 0, Width / 2 - GoalKickFromMiddle));
            yield return new($"goal-kick-{end}-far", new(x + inward * GoalAreaDepth, 0, Width / 2 + GoalKickFromMiddle));
            yield return new($"corner-{end}-near", new(x + inward * CornerInset, 0, CornerInset));
            yield return new($"corner-{end}-far", new(x + inward * CornerInset, 0, Width - CornerInset));
            yield return new($"penalty-spot-{end}", new(x + inward * PenaltySpotDistance, 0, Width / 2));
            yield return new($"box-{end}-near", new(x + inward * PenaltyAreaDepth, 0, Width / 2 - PenaltyAreaWidth / 2));
            yield return new($"box-{end}-far", new(x + inward * PenaltyAreaDepth, 0, Width / 2 + PenaltyAreaWidth / 2));
            yield return new($"play-flag-{end}-near", new(x + inward * NearFlag, 0, NearFlag));
            yield return new($"play-flag-{end}-far", new(x + inward * NearFlag, 0, Width - NearFlag));
            foreach (var z in AcrossGoalLine)
            {
                yield return new($"out-{end}-{z:0.#}", new(x - inward * Out.X, 0, z), MustFrame: false);
                foreach (var (back, height) in InTheStand)
                {
                    var among = new Vector3(x - inward * (Out.X + back), height, z);
                    yield return new($"stand-{end}-{back:0}-{z:0.#}", among, MustFrame: false);
                }
            }
        }

        foreach (var x in AlongTouchLine)
        {
            foreach (var (back, height) in InTheStand)
            {
                yield return new($"stand-near-{back:0}-{x:0.#}", new(x, height, -Out.Y - back), MustFrame: false);
                yield return new($"stand-far-{back:0}-{x:0.#}", new(x, height, Width + Out.Y + back), MustFrame: false);
            }
        }
    }
}
