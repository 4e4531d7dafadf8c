/*
 * Checks how the settings store loads, repairs and saves its file, and which notices it gives the
 * player. Most tests put a file in the data folder, often after SaveProgress has left a good save
 * and its backup, then open a store on that folder. Loading happens in the constructor, so a
 * second store on the same folder shows what the first one left on disk. TakeNotice hands over one
 * waiting notice per call and null when none is left, so the order of those calls matters.
 */
using Brevand.Runtime.Storage;

namespace Brevand.Tests.Runtime;

public sealed class SettingsStoreTests : EngineTest
{
    private string MainFile => Path.Combine(DataFolder, SettingsFile.Name);

    private string BackupFile => Path.Combine(DataFolder, SettingsFile.BackupName);

    /// <summary>
    /// In turn: an empty file, a cut inside a key, control characters, two valid roots that are not
    /// objects, an object with text after its end, and an escape that is half a surrogate pair and
    /// so cannot become a string. The sixth case holds 4 goals before the damage, so the expected 3
    /// proves that the backup was read and not the start of the broken file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"Goals\": 3, \"Te")]
    [InlineData("\u0000\u0001garbage")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{ \"Goals\": 4 } \"Team\": \"Rovers\" }")]
    [InlineData("{ \"Odd\": [\"\\ud800\"] }")]
    public void A_damaged_save_is_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        // The good copy must exist before the damage is done, since the store has nothing else to
        // fall back on.
        SaveProgress();
        File.WriteAllText(MainFile, damage);

        var store = new SettingsStore(DataFolder);

        Assert.Equal((3, "Rovers"), (store.GetInt("Goals"), store.GetString("Team")));
        Assert.Contains("last good copy", store.TakeNotice());
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(DataFolder, "*.unreadable-*"))));
        // The first store has already put the good copy in the main file's place, so the next
        // start finds nothing to report.
        Assert.Null(new SettingsStore(DataFolder).TakeNotice());
    }

    [Theory]
    [InlineData("missing", "could not be found, so the last good copy is in use.")]
    [InlineData("a folder", "could not be read. The file was set aside and the last good copy is in use.")]
    public void A_save_that_is_not_a_readable_file_gives_way_to_the_last_good_copy(string main, string notice)
    {
        SaveProgress();
        File.Delete(MainFile);
        // A folder with something in it stands where the file should be. It has to be moved aside
        // whole, which the check for the inner folder under the new name confirms.
        if (main == "a folder")
            Directory.CreateDirectory(Path.Combine(MainFile, "inside"));

        var store = new SettingsStore(DataFolder);

        Assert.Equal((3, "Rovers"), (store.GetInt("Goals"), store.GetString("Team")));
        Assert.EndsWith(notice, store.TakeNotice());
        Assert.Equal(File.ReadAllText(BackupFile), File.ReadAllText(MainFile));
        Assert.Empty(Directory.GetFiles(DataFolder, "*.tmp"));
        Assert.Equal(main == "a folder", Directory.Exists(Path.Combine(MainFile + ".unreadable-1", "inside")));
        Assert.Null(new SettingsStore(DataFolder).TakeNotice());
    }

    [Fact]
    public void A_save_that_another_program_holds_is_never_written_over_and_the_notice_says_it_stays()
    {
        SaveProgress();
        var saved = File.ReadAllBytes(MainFile);
        // FileShare.None denies the file to every other opening while the stream lives, so the
        // store can neither read nor replace it. The stream must be closed before the bytes are
        // compared below.
        using (new FileStream(MainFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            var store = new SettingsStore(DataFolder);
            store.SetInt("Goals", 4);
            store.Save();

            Assert.Equal(
                "Your saved progress could not be read. The file could not be set aside either, so it stays as it is and "
                + "the last good copy is in use.",
                store.TakeNotice());
            // The failed load and the failed save each leave a notice, and they come out in that
            // order.
            Assert.Contains("cannot be saved", store.TakeNotice());
        }

        Assert.Equal(saved, File.ReadAllBytes(MainFile));
        Assert.Empty(Directory.GetFiles(DataFolder, "*.unreadable-*"));
    }

    [Fact]
    public void Values_that_could_never_be_written_back_are_left_out_and_the_file_is_kept_aside()
    {
        // A value of 2 << 20 = 2,097,152 characters and a key of 2,000 are both valid JSON, so the
        // file parses and only these two entries are dropped. The complete text stays under the
        // set-aside name, and no notice is given because the rest is in use.
        var (huge, longKey) = (new string('x', 2 << 20), new string('k', 2000));
        var save = $$"""{ "Goals": 3, "Huge": "{{huge}}", "{{longKey}}": 1, "Team": "Rovers" }""";
        File.WriteAllText(MainFile, save);

        var store = new SettingsStore(DataFolder);

        Assert.Equal(["Goals", "Team"], store.Keys);
        Assert.Null(store.TakeNotice());
        Assert.Equal(save, File.ReadAllText(MainFile + ".unreadable-1"));
        Assert.Equal(["Goals", "Team"], new SettingsStore(DataFolder).Keys);
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_and_never_ends_the_game_even_at_quit()
    {
        SaveProgress();
        // SaveProgress writes through a store of its own, so the engine restarts to make the
        // current store read that file.
        Restart();
        // Past what JSON can write, as a hand-edited file once held.
        SettingsStore.Current.SetString("Team", new string('x', 170_000_000));
        SettingsStore.Current.Save();
        SettingsStore.Current.Save();

        Assert.Equal(
            "Progress cannot be saved. You can play on, but it will be lost when you quit.", SettingsStore.Current.TakeNotice());
        Assert.Null(SettingsStore.Current.TakeNotice());
        // Leaving the engine saves once more, with the oversized value still in memory. That
        // attempt must neither throw nor harm the file, so the values of the last good save come
        // back.
        Restart();
        Assert.Equal((3, "Rovers"), (SettingsStore.Current.GetInt("Goals"), SettingsStore.Current.GetString("Team")));
    }

    [Fact]
    public void Without_a_good_copy_every_entry_before_the_cut_is_rescued()
    {
        // The text ends straight after the 3, where a further digit could have followed, so Goals
        // does not count as whole. Team is closed by its quote and comma and is kept.
        File.WriteAllText(MainFile, """{ "Team": "Rovers", "Goals": 3""");

        var store = new SettingsStore(DataFolder);

        Assert.Equal(["Team"], store.Keys);
        Assert.Contains("what was left", store.TakeNotice());
    }

    [Fact]
    public void A_kill_in_mid_save_loses_nothing_saved_before_and_its_half_written_file_is_cleared_away()
    {
        SaveProgress();
        // Leaves the folder as a kill during writing would: the main file is whole and only the
        // temporary one is cut short. The store must read 3 from the first and delete the second.
        File.WriteAllText(MainFile + ".tmp", "{ \"Goals\": 4");

        var store = new SettingsStore(DataFolder);

        Assert.Equal(3, store.GetInt("Goals"));
        Assert.Null(store.TakeNotice());
        Assert.Empty(Directory.GetFiles(DataFolder, "*.tmp"));
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_absent_and_spoils_no_other()
    {
        // Goals is a string and Huge exceeds the int limit of 2,147,483,647, so both read as the
        // default of 7. Saving and loading again shows that such entries do not stop the others
        // from being written.
        File.WriteAllText(MainFile, """{ "Goals": "three", "Huge": 99999999999, "Odd": [null], "Team": "Rovers" }""");
        var store = new SettingsStore(DataFolder);
        store.SetInt("New", 1);
        store.Save();

        store = new SettingsStore(DataFolder);
        Assert.Equal((7, 7, "Rovers"), (store.GetInt("Goals", 7), store.GetInt("Huge", 7), store.GetString("Team")));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_play_goes_on()
    {
        // An ordinary file takes the place of the parent folder, so the saves folder cannot be
        // created below it. The value still lives in memory, and the second failed save adds no
        // second notice.
        File.WriteAllText(Path.Combine(DataFolder, "blocked"), "");
        var store = new SettingsStore(Path.Combine(DataFolder, "blocked", "saves"));
        store.SetInt("Goals", 3);
        store.Save();
        store.Save();

        Assert.Equal(3, store.GetInt("Goals"));
        Assert.Contains("cannot be saved", store.TakeNotice());
        Assert.Null(store.TakeNotice());
    }

    [Fact]
    public void Changes_are_saved_at_a_scene_switch_and_at_exit()
    {
        SettingsStore.Current.SetInt("Goals", 1);
        Scene.Load(new SceneDefinition("Next", () => { })).Forget();
        Step();
        // A separate store reads from disk, so the 1 cannot come from the memory of the current
        // one.
        Assert.Equal(1, new SettingsStore(DataFolder).GetInt("Goals"));

        SettingsStore.Current.SetInt("Goals", 2);
        Restart();
        Assert.Equal(2, SettingsStore.Current.GetInt("Goals"));
    }

    /// <summary>
    /// One save is enough to leave both the main file and its backup with these values.
    /// </summary>
    private void SaveProgress()
    {
        var store = new SettingsStore(DataFolder);
        store.SetInt("Goals", 3);
        store.SetString("Team", "Rovers");
        store.Save();
    }
}
