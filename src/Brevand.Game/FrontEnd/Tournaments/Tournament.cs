using Brevand.Database;

namespace Brevand.FrontEnd.Tournaments;

/// <summary>
/// The rules of the knock-out. The user plays through a bracket of eight while the computer plays out another, and the
/// two winners meet in the grand final. It stores and shows nothing.
/// </summary>
public sealed class Tournament(TeamEntry playerTeam)
{
    public const int BracketSize = 8;
    public const int GrandFinalStage = 3;
    public const int StageCount = GrandFinalStage + 1;

    /// <summary>The label of a stage that has no name of its own.</summary>
    public const string PlainLabel = "Tournament";

    public TeamEntry playerTeam { get; } = playerTeam;

    /// <summary>The entrants of each stage, in pairing order; empty for a stage not yet reached.</summary>
    public List<TeamEntry>[] Entrants { get; } = [.. Enumerable.Range(0, StageCount).Select(_ => new List<TeamEntry>())];

    public Dictionary<(int Stage, int Match), (TeamEntry Winner, TeamEntry Loser)> Results { get; } = [];

    /// <summary>The teams still in the computer's bracket, in pairing order.</summary>
    public List<TeamEntry> aiBracketTeams { get; set; } = [];

    public TeamEntry? aiFinalist { get; set; }

    public int currentStage { get; set; }

    public List<TeamEntry> playerBracketTeams => Entrants[currentStage];

    public bool grandFinalPending => currentStage == GrandFinalStage;

    public bool IsWon => Results.ContainsKey((GrandFinalStage, 0));

    /// <summary>Whom the user meets in the current stage.</summary>
    public TeamEntry? Opponent =>
        playerBracketTeams.IndexOf(playerTeam) is >= 0 and var place ? playerBracketTeams.ElementAtOrDefault(place ^ 1) : null;

    /// <summary>Draws seven teams into the user's bracket, behind the user's, and eight into the computer's.</summary>
    public static Tournament SetupFirstStage(TeamEntry playerTeam, IEnumerable<TeamEntry> allTeams)
    {
        var pool = allTeams.Where(team => team != playerTeam).ToList();
        Dice.Game.Shuffle(pool);

        var tournament = new Tournament(playerTeam) { aiBracketTeams = [.. pool.Skip(BracketSize - 1).Take(BracketSize)] };
        tournament.Entrants[0] = [playerTeam, .. pool.Take(BracketSize - 1)];
        return tournament;
    }

    public string GetStageLabel() => grandFinalPending ? " Grand Final" : playerBracketTeams.Count switch
    {
        2 => "Semi Final",
        4 => "Quarter Final",
        BracketSize => "Group Stage",
        _ => PlainLabel,
    };

    /// <summary>Plays out the current stage, whose match the user has just won, and a round of the computer's bracket.</summary>
    /// <param name="dummyFinalist">Stands in when the computer's bracket yields no winner.</param>
    public void AdvanceOneStage(TeamEntry? dummyFinalist = null)
    {
        var winners = SimulateStage();
        if (grandFinalPending)
            return;

        currentStage++;
        SimulateAIBracketRound();
        if (grandFinalPending && EnsureAIFinalistReady(dummyFinalist) is { } finalist)
            winners.Add(finalist);
        Entrants[currentStage] = winners;
    }

    /// <summary>Decides the current stage's ties, the user's as a win, and returns the winners in order.</summary>
    public List<TeamEntry> SimulateStage()
    {
        List<TeamEntry> winners = [];
        for (var match = 0; match < playerBracketTeams.Count / 2; match++)
        {
            var (first, second) = (playerBracketTeams[2 * match], playerBracketTeams[2 * match + 1]);
            var firstWins = first == playerTeam || (second != playerTeam && FirstWinsToss());
            Results[(currentStage, match)] = firstWins ? (first, second) : (second, first);
            winners.Add(firstWins ? first : second);
        }

        return winners;
    }

    /// <summary>Halves the computer's bracket. An odd last team drops out.</summary>
    public void SimulateAIBracketRound()
    {
        if (aiFinalist is not null)
            return;

        if (aiBracketTeams.Count > 1)
            aiBracketTeams =
                [.. aiBracketTeams.Chunk(2).Where(pair => pair.Length == 2).Select(pair => pair[FirstWinsToss() ? 0 : 1])];
        if (aiBracketTeams is [var last])
            aiFinalist = last;
    }

    /// <summary>Plays the computer's bracket to its end.</summary>
    public TeamEntry? EnsureAIFinalistReady(TeamEntry? dummyFinalist)
    {
        while (aiFinalist is null && aiBracketTeams.Count > 0)
            SimulateAIBracketRound();
        return aiFinalist ??= dummyFinalist;
    }

    private static bool FirstWinsToss() => Dice.Game.Chance(0.5f);
}
