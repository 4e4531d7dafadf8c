using Brevand.Runtime.Storage;

namespace Brevand.FrontEnd;

// A league result waits in the settings store from the final whistle until its league is next opened.
public static partial class GameUtils
{
    private const string PendingFlagKey = "DataNeedToSave";
    private const string HomeGoalsKey = "Pending_HomeGoals_";
    private const string AwayGoalsKey = "Pending_AwayGoals_";
    private const string HomeTeamKey = "Pending_HomeTeam_";
    private const string AwayTeamKey = "Pending_AwayTeam_";

    /// <summary>Stores the score and teams held here as the pending result of <see cref="CurrentLeagueID"/>.</summary>
    public static void SavePendingResult()
    {
        var store = SettingsStore.Current;
        store.SetInt(HomeGoalsKey + CurrentLeagueID, HomeGoals);
        store.SetInt(AwayGoalsKey + CurrentLeagueID, AwayGoals);
        store.SetString(HomeTeamKey + CurrentLeagueID, HomeTeam ?? "");
        store.SetString(AwayTeamKey + CurrentLeagueID, AwayTeam ?? "");
        store.SetInt(PendingFlagKey + CurrentLeagueID, 1);
        store.Save();
    }

    public static bool LoadPendingResult(
        string leagueId, out int homeGoals, out int awayGoals, out string homeTeam, out string awayTeam)
    {
        var store = SettingsStore.Current;
        var isPending = store.GetInt(PendingFlagKey + leagueId) == 1;
        homeGoals = isPending ? StoredGoals(HomeGoalsKey + leagueId) : 0;
        awayGoals = isPending ? StoredGoals(AwayGoalsKey + leagueId) : 0;
        homeTeam = isPending ? store.GetString(HomeTeamKey + leagueId) : "";
        awayTeam = isPending ? store.GetString(AwayTeamKey + leagueId) : "";
        return isPending;
    }

    public static void ClearPendingResult(string leagueId)
    {
        DiscardPendingResult(leagueId);
        SettingsStore.Current.Save();
    }

    /// <summary>Clears without saving, so that the caller's own change reaches the disk in the same step.</summary>
    internal static void DiscardPendingResult(string leagueId)
    {
        var store = SettingsStore.Current;
        store.Delete(HomeGoalsKey + leagueId);
        store.Delete(AwayGoalsKey + leagueId);
        store.Delete(HomeTeamKey + leagueId);
        store.Delete(AwayTeamKey + leagueId);
        store.SetInt(PendingFlagKey + leagueId, 0);
    }

    /// <summary>A damaged figure reads as an impossible one: as a nil it would turn the result into another.</summary>
    private static int StoredGoals(string key) => SettingsStore.Current.GetInt(key, SettingsStore.Current.HasKey(key) ? -1 : 0);
}
