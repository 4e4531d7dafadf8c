namespace Brevand.Desktop;

/// <summary>
/// One game to a data folder, or the last to save would undo what the other saved. The claim is a lock file held open
/// and shared with no one; the operating system lets go of it when the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    // The codes of a file held by another process: a sharing violation on Windows, "try again" on Linux and on macOS.
    private const int WindowsSharingViolation = 32;
    private const int LinuxTryAgain = 11;
    private const int MacTryAgain = 35;

    private readonly FileStream? held;

    private DataFolderLock(FileStream? held) => this.held = held;

    /// <summary>
    /// Claims the folder, or returns null when another game holds it, touching nothing. A folder that refuses a lock file
    /// cannot be saved in by anyone, so the game is let in without one.
    /// </summary>
    public static DataFolderLock? TryTake(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            return new DataFolderLock(Open(path, dataFolder));
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The data folder cannot be locked: {e.Message}");
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => held?.Dispose();

    private static bool IsHeldElsewhere(IOException e) =>
        (e.HResult & 0xFFFF) is WindowsSharingViolation or LinuxTryAgain or MacTryAgain;

    private static FileStream Open(string path, string dataFolder)
    {
        if (File.Exists(path))
        {
            // A lock file that may not be written is still held by reading it.
            try
            {
                return new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            }
            catch (Exception e) when (e is UnauthorizedAccessException || (e is IOException io && !IsHeldElsewhere(io)))
            {
                return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            }
        }

        Directory.CreateDirectory(dataFolder);
        return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }
}
