using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Brevand.Runtime.Storage;

namespace Brevand.FrontEnd.Leagues;

/// <summary>Keeps seasons and save slots in the settings store, as JSON.</summary>
public static class SaveSystem
{
    /// <summary>Put before the key of a season that cannot be read, under which its text is then kept.</summary>
    public const string SetAsidePrefix = "Unreadable_";

    private static SaveJson Json => SaveJson.Default;

    private static SettingsStore Store => SettingsStore.Current;

    public static bool HasSeason(string competitionID) => Store.HasKey(SeasonKey(competitionID));

    public static void SaveSeason(SeasonProgress progress) =>
        Save(SeasonKey(progress.competitionID), progress, Json.SeasonProgress);

    /// <summary>The stored season, if there is one. One that cannot be read is set aside, and the player is told.</summary>
    public static SeasonProgress? LoadSeason(string competitionID)
    {
        if (!HasSeason(competitionID))
            return null;

        if (Read(SeasonKey(competitionID), Json.NullableJsonElement) is { ValueKind: JsonValueKind.Object } stored)
            return ReadSeason(competitionID, stored);

        GiveUpSeason(competitionID);
        return null;
    }

    /// <summary>Sets a damaged season aside, and tells the player.</summary>
    public static void GiveUpSeason(string competitionID)
    {
        SetSeasonAside(competitionID);
        Store.Tell("This league's saved season could not be read. It has been set aside, and the season starts again.");
    }

    /// <summary>Makes way for a new season, keeping whatever was stored of the old one under another key.</summary>
    public static void SetSeasonAside(string competitionID)
    {
        Store.Rename(SeasonKey(competitionID), SetAsidePrefix + SeasonKey(competitionID));
        DeleteSeason(competitionID);
        Store.Save();
    }

    /// <summary>Deletes a season, and any result that waits for it, with the store's next save.</summary>
    public static void DeleteSeason(string competitionID)
    {
        Store.Delete(SeasonKey(competitionID));
        GameUtils.DiscardPendingResult(competitionID);
    }

    public static void SaveSlot(int index, LeagueSlotData data) => Save(SlotKey(index), data, Json.LeagueSlotData);

    /// <summary>The stored slot; null if there is none or it cannot be read.</summary>
    public static LeagueSlotData? LoadSlot(int index) => Read(SlotKey(index), Json.LeagueSlotData);

    /// <summary>Deletes a slot and its league's season in one save.</summary>
    public static void DeleteSlot(int index, string leagueId)
    {
        Store.Delete(SlotKey(index));
        DeleteSeason(leagueId);
        Store.Save();
    }

    private static string SeasonKey(string competitionID) => "Season_" + competitionID;

    private static string SlotKey(int index) => $"LeagueSlot_{index}";

    /// <summary>Member by member and row by row, so that a damaged value costs no more than itself.</summary>
    private static SeasonProgress ReadSeason(string competitionID, JsonElement stored)
    {
        T? Member<T>(string name, JsonTypeInfo<T> type) =>
            OrNone(() => stored.TryGetProperty(name, out var value) ? value.Deserialize(type) : default);

        List<T> Rows<T>(string name, JsonTypeInfo<T> type) =>
            [.. (Member(name, Json.JsonElementArray) ?? []).Select(row => OrNone(() => row.Deserialize(type))).OfType<T>()];

        return new SeasonProgress
        {
            competitionID = competitionID,
            currentMatchday = Member(nameof(SeasonProgress.currentMatchday), Json.NullableInt32) ?? -1,
            userTeamName = Member(nameof(SeasonProgress.userTeamName), Json.String) ?? "",
            table = Rows(nameof(SeasonProgress.table), Json.LeagueTableSaveEntry),
            results = Rows(nameof(SeasonProgress.results), Json.MatchResult),
        };
    }

    private static void Save<T>(string key, T record, JsonTypeInfo<T> type)
    {
        Store.SetString(key, JsonSerializer.Serialize(record, type));
        Store.Save();
    }

    private static T? Read<T>(string key, JsonTypeInfo<T> type) =>
        Store.HasKey(key) ? OrNone(() => JsonSerializer.Deserialize(Store.GetString(key), type)) : default;

    private static T? OrNone<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return default;
        }
    }
}
