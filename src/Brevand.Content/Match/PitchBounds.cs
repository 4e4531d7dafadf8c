using Brevand.MatchEngine;
using static Brevand.Content.Match.Blocks;
using static Brevand.Content.Stadium.PitchDimensions;

namespace Brevand.Content.Match;

/// <summary>The ground, the boards around it, and all that lies beyond the touchlines.</summary>
internal static class PitchBounds
{
    private const float GroundThickness = 10;
    private const float BoardThickness = 1;

    // Higher than the boards look, so that no ball is lost in the stands while its restart is arranged.
    private const float FenceHeight = 3;

    public static void Build(SceneObject parent, BallPhysics physics)
    {
        var bounds = parent.AddChild("Bounds");
        bounds.AddSolid("Ground", new(-Far, -GroundThickness, -Far), new(Far, 0, Far), physics.GrassBounce);
        BuildBoards(bounds, physics.BoardBounce);

        // A ball first touches a trigger that stands its own width back from a line when all of it is over that line.
        var over = physics.Radius * 2;
        bounds.AddTrigger(Tags.THROW_IN_TRIGGER_TAG, new(-Far, -Far, -Far), new(Far, Far, -over));
        bounds.AddTrigger(Tags.THROW_IN_TRIGGER_TAG, new(-Far, -Far, Width + over), new(Far));
    }

    /// <summary>The near boards leave the tunnel open, and so steer the players into it at full time.</summary>
    private static void BuildBoards(SceneObject bounds, float bounce)
    {
        var (left, right) = (-BoardsBehindGoalLine, Length + BoardsBehindGoalLine);
        var (near, far) = (-BoardsBesideTouchLine, Width + BoardsBesideTouchLine);
        Board(left - BoardThickness, near, left, far);
        Board(right, near, right + BoardThickness, far);
        Board(left, far, right, far + BoardThickness);
        Board(left, -Far, (Length - TunnelWidth) / 2, near);
        Board((Length + TunnelWidth) / 2, -Far, right, near);

        void Board(float fromX, float fromZ, float toX, float toZ) =>
            bounds.AddSolid("Board", new(fromX, -1, fromZ), new(toX, FenceHeight, toZ), bounce);
    }
}
