/*
 * Takes and releases claims on a temporary folder to check that TryTake returns null only while
 * another claim is held.
 */
using Brevand.Desktop;

namespace Brevand.Tests.Desktop;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string dataFolder = Directory.CreateTempSubdirectory("brevand-lock-").FullName;

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    [Fact]
    public void A_folder_is_claimed_by_one_game_at_a_time()
    {
        using (Assert.IsType<DataFolderLock>(DataFolderLock.TryTake(dataFolder)))
            Assert.Null(DataFolderLock.TryTake(dataFolder));

        using var next = DataFolderLock.TryTake(dataFolder);
        Assert.NotNull(next);
    }

    [Fact]
    public void A_folder_that_refuses_a_lock_file_lets_the_game_in_to_say_that_it_cannot_save()
    {
        // A file stands where a folder is needed, so the path below it cannot be created, yet the
        // result must not be null.
        var blocked = Path.Combine(dataFolder, "blocked");
        File.WriteAllText(blocked, "");

        using var claim = DataFolderLock.TryTake(Path.Combine(blocked, "saves"));

        Assert.NotNull(claim);
    }
}
