using Brevand.Database;
using Brevand.Runtime.Storage;

namespace Brevand.FrontEnd.Tournaments;

/// <summary>Keeps the running tournament in the settings store, by team names. Each change is one save.</summary>
public static class TournamentStore
{
    private const string StageKey = "TournamentStage";
    private const string PlayerTeamKey = "PlayerTeam";
    private const string FinalistKey = "AIFinalist";
    private const string GrandFinalKey = "GrandFinalPending";

    // The extent of the numbered keys, which is more than a tournament fills.
    private const int StoredStages = 8;
    private const int StoredPlaces = 16;

    public static bool HasTournament => Store.HasKey(StageKey);

    private static SettingsStore Store => SettingsStore.Current;

    public static void SaveProgress(Tournament tournament)
    {
        DeleteKeys();
        Store.SetInt(StageKey, tournament.currentStage);
        Store.SetInt(GrandFinalKey, tournament.grandFinalPending ? 1 : 0);
        Store.SetString(PlayerTeamKey, tournament.playerTeam.TeamName);
        Store.SetString(FinalistKey, tournament.aiFinalist?.TeamName ?? "");
        WriteTeams(tournament.playerBracketTeams, TeamKey);
        WriteTeams(tournament.aiBracketTeams, AITeamKey);
        foreach (var (stage, entrants) in tournament.Entrants.Index())
            WriteTeams(entrants, place => EntrantKey(stage, place));

        foreach (var ((stage, match), (winner, loser)) in tournament.Results)
        {
            Store.SetString(WinnerKey(stage, match), winner.TeamName);
            Store.SetString(LoserKey(stage, match), loser.TeamName);
        }

        Store.Save();
    }

    /// <summary>The stored tournament, without the teams that no longer exist; null if the user's team is one of them.</summary>
    public static Tournament? LoadProgress(IReadOnlyList<TeamEntry> allTeams)
    {
        TeamEntry? Read(string key) => allTeams.Named(Store.GetString(key));

        List<TeamEntry> ReadTeams(Func<int, string> keyOf) =>
            [.. Enumerable.Range(0, StoredPlaces).Select(keyOf).TakeWhile(Store.HasKey).Select(Read).OfType<TeamEntry>()];

        if (!HasTournament || Read(PlayerTeamKey) is not { } playerTeam)
            return null;

        var tournament = new Tournament(playerTeam)
        {
            currentStage = Store.GetInt(GrandFinalKey) == 1
                ? Tournament.GrandFinalStage
                : Math.Clamp(Store.GetInt(StageKey), 0, Tournament.GrandFinalStage),
            aiBracketTeams = ReadTeams(AITeamKey),
            aiFinalist = Read(FinalistKey),
        };
        for (var stage = 0; stage <= tournament.currentStage; stage++)
        {
            tournament.Entrants[stage] = ReadTeams(place => EntrantKey(stage, place));
            for (var match = 0; match < Tournament.BracketSize / 2; match++)
            {
                if (Read(WinnerKey(stage, match)) is { } winner && Read(LoserKey(stage, match)) is { } loser)
                    tournament.Results[(stage, match)] = (winner, loser);
            }
        }

        if (tournament.playerBracketTeams.Count == 0)
            tournament.playerBracketTeams.AddRange(ReadTeams(TeamKey));
        return tournament;
    }

    public static void Clear()
    {
        DeleteKeys();
        Store.Save();
    }

    private static string TeamKey(int place) => $"Team_{place}";

    private static string AITeamKey(int place) => $"AI_Team_{place}";

    private static string EntrantKey(int stage, int place) => $"Stage{stage}_Team_{place}";

    private static string WinnerKey(int stage, int match) => $"S{stage}M{match}";

    private static string LoserKey(int stage, int match) => "L_" + WinnerKey(stage, match);

    private static void WriteTeams(List<TeamEntry> teams, Func<int, string> keyOf)
    {
        foreach (var (place, team) in teams.Index())
            Store.SetString(keyOf(place), team.TeamName);
    }

    private static void DeleteKeys()
    {
        foreach (var key in (string[])[StageKey, PlayerTeamKey, FinalistKey, GrandFinalKey])
            Store.Delete(key);

        for (var place = 0; place < StoredPlaces; place++)
        {
            Store.Delete(TeamKey(place));
            Store.Delete(AITeamKey(place));
            for (var stage = 0; stage < StoredStages; stage++)
            {
                Store.Delete(EntrantKey(stage, place));
                Store.Delete(WinnerKey(stage, place));
                Store.Delete(LoserKey(stage, place));
            }
        }
    }
}
