/*
 * Puts a user-steered player on the ball at several spots before his own goal, gives him no input,
 * and runs the match until an opponent is near or the time is up.
 */
using Brevand.Data;
using Brevand.Lab.Driving;

namespace Brevand.Tests.Game.MatchEngine.Players;

/// <summary>Nobody keeps the ball for ever by standing on it: the other side comes for him wherever he waits.</summary>
public sealed class PressingTests : MatchTest
{
    private const float Reach = 1.5f;
    private const float Patience = 8f;

    public PressingTests() => KickOff(new MatchPlan { User = MatchCreateRequest.UserTeam.Home });

    [Theory]
    [InlineData(3, 0)]
    [InlineData(6, 0)]
    [InlineData(6, 15)]
    [InlineData(12, 20)]
    [InlineData(20, 0)]
    [InlineData(35, -10)]
    public void A_user_who_stands_still_on_the_ball_is_closed_down(float fromGoalLine, float offMiddle)
    {
        var goal = Match.GoalOf(Home);
        var holder = Home.GamePlayers[2];
        // Direction points from the goal into the pitch, so the row (12, 20) stands him 12 m out
        // and 20 m to the side of the goal's middle.
        var spot = goal.Position + (goal.Direction * fromGoalLine) + new Vector3(0, 0, offMiddle);
        Put(holder, spot.X, spot.Z);
        holder.InstantStop();
        GiveBallTo(holder);
        Game.Run(0.5f);
        Assert.Equal(holder, Home.PlayerSteeredBy(0));

        // Losing the ball counts as being closed down too, since a tackle may end his hold before
        // a frame with an opponent in reach is seen.
        var isClosedDown = Game.TryRunUntil(
            () => Ball.HolderPlayer != holder || Away.GamePlayers.Any(opponent => opponent.DistanceTo(holder.Position) < Reach),
            Patience);
        var nearest = Away.GamePlayers.Min(opponent => opponent.DistanceTo(holder.Position));
        Assert.True(isClosedDown, $"After {Patience} s the nearest opponent still stands {nearest:F1} m off him.");
    }
}
