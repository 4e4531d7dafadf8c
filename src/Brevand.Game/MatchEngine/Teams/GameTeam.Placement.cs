/*
 * Moves the side's players at once to their spots for kick-offs and corners. Players and spots are
 * each put in order and then paired one to one; pairing stops at the shorter list, so a surplus
 * player stays where he is. The one who takes the kick is dealt with after the others, since his
 * place depends on the ball and not on a spot.
 */
using Brevand.Data;
using Brevand.MatchEngine.FieldPositions;
using Brevand.MatchEngine.Players;

namespace Brevand.MatchEngine.Teams;

public sealed partial class GameTeam
{
    /// <summary>At a corner, so many of the tallest take the spots furthest up the pitch.</summary>
    private const int TargetMen = 5;

    public void PrePositionDefensiveKickOff(int fieldEndX, int fieldEndY, GoalNet goalNet)
    {
        Log.Info("[GameTeam] Preposition for non kickoff");
        FillFromTheBack(KickOffPositioning.Current.FieldPositions, goalNet, fieldEndX, fieldEndY);
    }

    public void PrePositionForOffensiveKickOff(
        int fieldEndX, int fieldEndY, GoalNet goalNet, Vector3 kickerPositioningOffset, Positions excludePosition)
    {
        Log.Info("[GameTeam] Preposition for offensive kickoff");
        FillFromTheBack(KickOffPositioning_Starter.Current.FieldPositions, goalNet, fieldEndX, fieldEndY);
        // Comes after the filling, because the kicker is whoever then stands nearest to the ball,
        // and filling later would move him off it.
        KickOffPlayer(Ball.Required.Position, kickerPositioningOffset, excludePosition);
    }

    public void CornerPrePosition(
        PlayerBase? cornerKicker, IFieldPositioning basePositioning, int fieldEndX, int fieldEndY, GoalNet goalNet, Ball ball)
    {
        var tallestFirst = GamePlayers
            .Where(player => player != cornerKicker && !player.IsGK)
            .OrderByDescending(player => player.MatchPlayer.Player.height);
        var spots = basePositioning.FieldPositions
            .Where(spot => spot.Position != Positions.GK)
            .OrderByDescending(spot => spot.VerticalPlacement)
            .ToArray();
        // The slice throws when there are fewer than five outfield spots. With ten, the five
        // furthest up go to front and the other five to rest.
        var (front, rest) = (spots[..TargetMen], spots[TargetMen..]);
        // Each group is shuffled on its own, so a tall player's exact spot varies but he still
        // lands among the front five.
        Dice.Game.Shuffle(front);
        Dice.Game.Shuffle(rest);

        foreach (var (player, spot) in tallestFirst.Zip(front.Concat(rest)))
            PutPlayerToFieldPosition(player, spot, goalNet, fieldEndX, fieldEndY, ball.Position);

        if (Keeper is { } keeper)
        {
            // The layout must contain a keeper's spot, as First throws when none matches.
            var inGoal = basePositioning.FieldPositions.First(spot => spot.Position == Positions.GK);
            PutPlayerToFieldPosition(keeper, inGoal, goalNet, fieldEndX, fieldEndY, ball.Position);
        }

        // Runs last, so that a keeper who takes the corner himself ends up at the ball and not in
        // goal.
        if (cornerKicker is not null)
        {
            cornerKicker.InstantStop();
            // Stands him one unit from the ball, on the side away from the given net. With the net
            // at x = 0 and the ball at x = 100 on the same line, he is put at x = 101.
            cornerKicker.PlayerController.SetInstantPosition(ball.Position - (goalNet.Position - ball.Position).Normalized());
            lookToBall(ball.Position, cornerKicker);
        }
    }

    private static void PutPlayerToFieldPosition(
        PlayerBase player, FieldPosition fieldPosition, GoalNet goalNet, int fieldEndX, int fieldEndY, Vector3 ballPosition)
    {
        player.InstantStop();
        var spot = FieldPositionUtility.PositionToVector3(goalNet.Direction, fieldEndX, fieldEndY, fieldPosition);
        player.PlayerController.SetInstantPosition(spot);
        Log.Info($"Player prepositioned: {player.MatchPlayer.Position} to {spot}");
        lookToBall(ballPosition, player);
    }

    /// <summary>
    /// Reads the player's present position, so it must be called after he has been moved.
    /// </summary>
    private static void lookToBall(Vector3 ballPosition, PlayerBase player) =>
        player.PlayerController.SetInstantRotation(Rotations.Look((ballPosition - player.Position).Flat()));

    /// <summary>The deepest player takes the deepest spot, and so on up the pitch.</summary>
    private void FillFromTheBack(FieldPosition[] spots, GoalNet goalNet, int fieldEndX, int fieldEndY)
    {
        // Depth comes from the formal position, not from where the player stands now. Equal depths
        // keep the order of GamePlayers, because OrderBy is stable.
        var deepestFirst = GamePlayers.OrderBy(
            player => FormalPositioning.Current.GetPosition(player.MatchPlayer.Position).VerticalPlacement);
        foreach (var (player, spot) in deepestFirst.Zip(spots.OrderBy(spot => spot.VerticalPlacement)))
            PutPlayerToFieldPosition(player, spot, goalNet, fieldEndX, fieldEndY, Ball.Required.Position);
    }

    private void KickOffPlayer(Vector3 ballPosition, Vector3 kickerPositioningOffset, Positions excludePosition)
    {
        // There is no kicker when the side is empty or everyone plays in the excluded position;
        // the ball then gets no new holder here.
        if (NearestTo(ballPosition, excludePosition) is not { } kicker)
            return;

        kicker.PlayerController.SetInstantPosition(ballPosition + kickerPositioningOffset);
        lookToBall(ballPosition, kicker);
        Ball.Required.Hold(kicker);
    }
}
