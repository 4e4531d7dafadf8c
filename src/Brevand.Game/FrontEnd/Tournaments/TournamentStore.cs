/*
 * Writes a tournament to numbered settings keys as team names and rebuilds it by looking those
 * names up among the current teams. SaveProgress deletes all the old keys, writes the new state
 * and saves once. LoadProgress first settles the user's team and the stage, then reads the
 * finished stages with their results, and last the current entrants. The key methods are shared by
 * writing, reading and deleting, so a changed format makes existing saves unreadable.
 */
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

    /// <summary>
    /// Looks only at the stage key, so it can be true while LoadProgress returns null.
    /// TournamentManager relies on that difference to discard a save that cannot be played.
    /// </summary>
    public static bool HasTournament => Store.HasKey(StageKey);

    private static SettingsStore Store => SettingsStore.Current;

    public static void SaveProgress(Tournament tournament)
    {
        // Lists shrink from stage to stage. Without this, going from eight teams to four would
        // leave the old names at places 4 to 7, and they would be read back as entrants.
        DeleteKeys();
        Store.SetInt(StageKey, tournament.currentStage);
        Store.SetInt(GrandFinalKey, tournament.grandFinalPending ? 1 : 0);
        Store.SetString(PlayerTeamKey, tournament.playerTeam.TeamName);
        Store.SetString(FinalistKey, tournament.aiFinalist?.TeamName ?? "");
        WriteTeams(tournament.playerBracketTeams, TeamKey);
        WriteTeams(tournament.aiBracketTeams, AITeamKey);
        foreach (var (stage, entrants) in tournament.Entrants.Index())
            SaveEntrantsSnapshot(stage, entrants);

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

        // The user's team and the current entrants are stored twice over, so one damaged name costs nothing.
        if (!HasTournament || (Read(PlayerTeamKey) ?? Read(TeamKey(0))) is not { } playerTeam)
            return null;

        var tournament = new Tournament(playerTeam)
        {
            currentStage = StoredStage(),
            aiBracketTeams = ReadTeams(place => Read(AITeamKey(place))),
            aiFinalist = Read(FinalistKey),
        };
        // Covers finished stages only. The current stage has no results yet, and its entrants are
        // read below with a fallback.
        for (var stage = 0; stage < tournament.currentStage; stage++)
        {
            tournament.Entrants[stage] = LoadEntrantsSnapshot(stage, allTeams);
            for (var match = 0; match < Tournament.BracketSize / 2; match++)
            {
                // A result needs both teams; if either name is no longer known, the tie loads as
                // undecided.
                if (Read(WinnerKey(stage, match)) is { } winner && Read(LoserKey(stage, match)) is { } loser)
                    tournament.Results[(stage, match)] = (winner, loser);
            }
        }

        // The fallback works place by place, so a damaged name in one copy is filled from the same
        // place in the other.
        tournament.Entrants[tournament.currentStage] =
            ReadTeams(place => Read(EntrantKey(tournament.currentStage, place)) ?? Read(TeamKey(place)));
        return tournament;
    }

    /// <summary>Writes who began a stage, for the next save.</summary>
    public static void SaveEntrantsSnapshot(int stageIdx, List<TeamEntry> entrants) =>
        WriteTeams(entrants, place => EntrantKey(stageIdx, place));

    public static List<TeamEntry> LoadEntrantsSnapshot(int stageIdx, IReadOnlyList<TeamEntry> allTeams) =>
        ReadTeams(place => allTeams.Named(Store.GetString(EntrantKey(stageIdx, place))));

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

    /// <summary>A number out of range, or behind the entrants on record, gives way to the last stage that has any.</summary>
    private static int StoredStage()
    {
        // The grand final flag outranks the stage number. With Stage2_Team_0 on record, a stored 1
        // gives way to 2, while a stored 3 stands. With no entrants on record, begun is 0.
        var stored = Store.GetInt(GrandFinalKey) == 1 ? Tournament.GrandFinalStage : Store.GetInt(StageKey);
        var begun = Enumerable.Range(0, Tournament.StageCount).LastOrDefault(stage => Store.HasKey(EntrantKey(stage, 0)));
        return stored >= begun && stored < Tournament.StageCount ? stored : begun;
    }

    /// <summary>
    /// Places without a known team are skipped and later teams close up, which shifts the pairing:
    /// if place 2 is missing, the team from place 3 moves to index 2 and meets the one from place
    /// 4.
    /// </summary>
    private static List<TeamEntry> ReadTeams(Func<int, TeamEntry?> teamAt) =>
        [.. Enumerable.Range(0, StoredPlaces).Select(teamAt).OfType<TeamEntry>()];

    /// <summary>
    /// Places count from 0. A list longer than StoredPlaces would leave keys that are neither read
    /// back nor deleted.
    /// </summary>
    private static void WriteTeams(List<TeamEntry> teams, Func<int, string> keyOf)
    {
        foreach (var (place, team) in teams.Index())
            Store.SetString(keyOf(place), team.TeamName);
    }

    /// <summary>
    /// Does not save; the callers do, so that clearing and rewriting reach the store as one change.
    /// The place loop also serves as the match number for the result keys.
    /// </summary>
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
