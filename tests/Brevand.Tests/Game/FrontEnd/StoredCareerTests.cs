using Brevand.FrontEnd.Leagues;
using Brevand.Runtime.Storage;

namespace Brevand.Tests.Game.FrontEnd;

/// <summary>
/// A save written by an earlier build, holding a season, a slot, a tournament, text that must be escaped and values of
/// other types, goes back to the disk exactly as it came.
/// </summary>
public sealed class StoredCareerTests : EngineTest
{
    private static readonly string Fixture = Path.Combine(AppContext.BaseDirectory, "Game", "FrontEnd", "Saves", "career.json");

    [Fact]
    public void A_career_saved_by_an_earlier_build_is_read_and_written_back_byte_for_byte()
    {
        File.Copy(Fixture, Path.Combine(DataFolder, SettingsFile.Name));
        Restart();

        var season = SaveSystem.LoadSeason("frontier")!;
        var slot = SaveSystem.LoadSlot(0)!;
        Assert.Equal(
            ("Honeyford", 1, 6, 3), (season.userTeamName, season.currentMatchday, season.table.Count, season.results.Count));
        Assert.Equal(("frontier", "Honeyford"), (slot.leagueId, slot.teamName));

        SaveSystem.SaveSeason(season);
        SaveSystem.SaveSlot(0, slot);
        // Saving what was read changes nothing, so a change and its undoing make the store write the file anew.
        Engine.Settings.SetInt("Zz_Touched", 2);
        Engine.Settings.SetInt("Zz_Touched", 1);
        Engine.Settings.Save();

        var expected = File.ReadAllBytes(Fixture);
        Assert.Equal(expected, File.ReadAllBytes(Path.Combine(DataFolder, SettingsFile.Name)));
        Assert.Equal(expected, File.ReadAllBytes(Path.Combine(DataFolder, SettingsFile.BackupName)));
    }
}
