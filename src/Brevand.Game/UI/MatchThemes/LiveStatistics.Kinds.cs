/*
 * Turns a kind of statistic into its title and into what one team has to show for it.
 * OpenStatistics calls Read once per side and uses the two IsTelling flags to decide whether the
 * panel opens. The helpers below pick one player out of the team and pass the id along, so that
 * the panel can show a face beside the figure.
 */
using Brevand.Database;
using Brevand.MatchEngine.Statistics;
using Brevand.MatchEngine.Teams;
using Brevand.UI.Panels;

namespace Brevand.UI.MatchThemes;

public sealed partial class LiveStatistics
{
    private const int PlayersWorthWatching = 4;
    /// <summary>
    /// Both limits are inclusive: a best run of 99.9 is not worth showing, one of 100 is.
    /// </summary>
    private const float ShortestRunWorthShowing = 100;
    private const float ShortestDribbleWorthShowing = 10;

    public enum StatisticsType
    {
        PlayerToWatch,
        TeamPossession,
        TeamAttempts,
        TeamPassing,
        TeamRunDistance,
        PlayerBestRunDistance,
        PlayerBestDribblingDistance,
        PlayerAttemps,
        PlayerPassing,
        PlayerRating,
        PlayerBallWinning,
        TeamBallWinning,
        TeamBallLosing,
    }

    /// <summary>
    /// The last arm serves TeamBallLosing, here and in Read. A new kind needs its own arm in both,
    /// or it will be shown as ball loss.
    /// </summary>
    private static string TitleOf(StatisticsType type) => type switch
    {
        StatisticsType.PlayerToWatch => "Player to Watch",
        StatisticsType.TeamPossession => "Possession",
        StatisticsType.TeamAttempts => "Attempts",
        StatisticsType.TeamPassing => "Passes",
        StatisticsType.TeamRunDistance => "Dribbling",
        StatisticsType.PlayerBestRunDistance => "Distance",
        StatisticsType.PlayerBestDribblingDistance => "Best Dribblers",
        StatisticsType.PlayerAttemps => "Player Attemps",
        StatisticsType.PlayerPassing => "Best Passers",
        StatisticsType.PlayerRating => "Rating",
        StatisticsType.PlayerBallWinning => "Best Ball Winners",
        StatisticsType.TeamBallWinning => "Ball Winning",
        _ => "Ball Loss",
    };

    /// <summary>
    /// The team id indexes the team figures, while the player ids are the keys of the player
    /// figures. Kinds that pass no condition, such as possession, keep the default IsTelling of
    /// true and so never hold the panel back.
    /// </summary>
    private static Reading Read(StatisticsType type, StatisticsManager numbers, GameTeam team)
    {
        var side = team.TeamId;
        var players = Array.ConvertAll(team.GamePlayers, player => player.MatchPlayer.Player);
        var ids = Array.ConvertAll(players, player => player.id);
        var (shooting, passing) = (numbers.shooting, numbers.passing);
        return type switch
        {
            StatisticsType.PlayerToWatch => OneToWatch(players),
            StatisticsType.TeamPossession => new($"%{numbers.possesioning.TeamPositioning[side]}"),
            StatisticsType.TeamAttempts =>
                new($"{shooting.Attempts[side]} / {shooting.AttemptsOnTarget[side]}", shooting.Attempts[side] > 0),
            StatisticsType.TeamPassing =>
                new($"{passing.SuccesfulPasses[side]}/{passing.Passes[side]}", passing.Passes[side] > 0),
            StatisticsType.TeamRunDistance => new(MatchStatistics.LocalizedDistance(numbers.runningDistance.TeamDistances[side])),
            StatisticsType.PlayerBestRunDistance =>
                Furthest(ids, numbers.runningDistance.PlayerDistances, ShortestRunWorthShowing),
            StatisticsType.PlayerBestDribblingDistance =>
                Furthest(ids, numbers.dribbling.PlayerDribbling, ShortestDribbleWorthShowing),
            StatisticsType.PlayerAttemps => MostSuccessful(ids, shooting.PlayerAttemptOnTarget, shooting.PlayerAttempt),
            StatisticsType.PlayerPassing => MostSuccessful(ids, passing.PlayerSuccesfulPasses, passing.PlayerPassing),
            StatisticsType.PlayerRating => Best(ids.MaxBy(numbers.PlayerRating), numbers.PlayerRating),
            StatisticsType.PlayerBallWinning => Most(ids, numbers.ballWinning.PlayerBallWinning),
            StatisticsType.TeamBallWinning => Count(numbers.ballWinning.Winnings[side]),
            _ => Count(numbers.ballLosing.Losing[side]),
        };
    }

    private static Reading OneToWatch(PlayerEntry[] players)
    {
        // Draws one of the four highest rated players. With ratings 88, 85, 84, 82 and 80, the
        // last can't come up. Each call draws again, so the same team may give another player.
        var star = Dice.Cosmetic.Pick(players.OrderByDescending(player => player.Overall).Take(PlayersWorthWatching).ToList());
        return new Reading($"{star.height} cm", PlayerId: star.id);
    }

    private static Reading Furthest(int[] ids, Dictionary<int, float> distances, float shortest)
    {
        // A player without an entry counts as 0 here, and the first of equals wins.
        var best = ids.MaxBy(distances.GetValueOrDefault);
        return new Reading(MatchStatistics.LocalizedDistance(distances[best]), distances[best] >= shortest, best);
    }

    /// <summary>The most tries plus successes; between equals, the one with more successes and so fewer tries.</summary>
    private static Reading MostSuccessful(int[] ids, Dictionary<int, int> successes, Dictionary<int, int> tries)
    {
        // Tuples compare by their first item, then by the second. Six tries with four successes
        // make 10 and beat seven with two, which make 9; five out of five also make 10 and win
        // that tie with 5 against 4.
        var best = ids.MaxBy(id => (tries[id] + successes[id], successes[id]));
        return new Reading($"{successes[best]}/{tries[best]}", tries[best] > 0, best);
    }

    private static Reading Most(int[] ids, Dictionary<int, int> counts)
    {
        var best = ids.MaxBy(counts.GetValueOrDefault);
        // Count sets the text and the above-zero test; only the player is added, so a best of 0 is
        // not telling.
        return Count(counts[best]) with { PlayerId = best };
    }

    /// <summary>
    /// There is no lower limit, so a rating is telling whatever its value.
    /// </summary>
    private static Reading Best(int id, Func<int, float> rating) => new($"{rating(id)}", PlayerId: id);

    private static Reading Count(int count) => new($"{count}", count > 0);

    /// <summary>What one side has to show, and whether that is worth showing.</summary>
    private readonly record struct Reading(string Text, bool IsTelling = true, int PlayerId = NoPlayer);
}
