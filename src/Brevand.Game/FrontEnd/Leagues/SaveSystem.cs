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

        if (Read<SeasonProgress>(SeasonKey(competitionID)) is { } season && IsWhole(season))
            return season with { competitionID = competitionID };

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

    private static bool IsWhole(SeasonProgress season) =>
        season.table.TrueForAll(row => row is not null) && season.results.TrueForAll(result => result is not null);

    private static void Save<T>(string key, T record)
    {
        Store.SetString(key, JsonSerializer.Serialize(record, Format));
        Store.Save();
    }

    private static T? Read<T>(string key) where T : class
    {
        try
        {
            return Store.HasKey(key) ? JsonSerializer.Deserialize<T>(Store.GetString(key), Format) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
