using System.Text.Json;
using Brevand.Runtime.Storage;

namespace Brevand.FrontEnd.Leagues;

/// <summary>Keeps seasons and save slots in the settings store, as JSON.</summary>
public static class SaveSystem
{
    /// <summary>Put before the key of a season that cannot be read, under which its text is then kept.</summary>
    public const string SetAsidePrefix = "Unreadable_";

    private static readonly JsonSerializerOptions Format = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private static SettingsStore Store => SettingsStore.Current;

    public static bool HasSeason(string competitionID) => Store.HasKey(SeasonKey(competitionID));

    public static void SaveSeason(SeasonProgress progress) => Save(SeasonKey(progress.competitionID), progress);

    /// <summary>The stored season, if there is one. One that cannot be read is set aside, and the player is told.</summary>
    public static SeasonProgress? LoadSeason(string competitionID)
    {
        if (!HasSeason(competitionID))
            return null;

        if (Read<JsonElement?>(SeasonKey(competitionID)) is { ValueKind: JsonValueKind.Object } stored)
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

    public static void SaveSlot(int index, LeagueSlotData data) => Save(SlotKey(index), data);

    /// <summary>The stored slot; null if there is none or it cannot be read.</summary>
    public static LeagueSlotData? LoadSlot(int index) => Read<LeagueSlotData>(SlotKey(index));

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
        T? Member<T>(string name) => OrNone(() => stored.TryGetProperty(name, out var value) ? value.Deserialize<T>() : default);

        List<T> Rows<T>(string name) =>
            [.. (Member<JsonElement[]>(name) ?? []).Select(row => OrNone(() => row.Deserialize<T>(Format))).OfType<T>()];

        return new SeasonProgress
        {
            competitionID = competitionID,
            currentMatchday = Member<int?>(nameof(SeasonProgress.currentMatchday)) ?? -1,
            userTeamName = Member<string>(nameof(SeasonProgress.userTeamName)) ?? "",
            table = Rows<LeagueTableSaveEntry>(nameof(SeasonProgress.table)),
            results = Rows<MatchResult>(nameof(SeasonProgress.results)),
        };
    }

    private static void Save<T>(string key, T record)
    {
        Store.SetString(key, JsonSerializer.Serialize(record, Format));
        Store.Save();
    }

    private static T? Read<T>(string key) =>
        Store.HasKey(key) ? OrNone(() => JsonSerializer.Deserialize<T>(Store.GetString(key), Format)) : default;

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
