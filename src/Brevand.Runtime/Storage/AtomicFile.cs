namespace Brevand.Runtime.Storage;

/// <summary>Replaces a file in one step, so that a kill at any moment leaves either the old content or the new.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        try
        {
            using (var stream = File.Create(temporary))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            // A refusal leaves the old file alone, and nothing beside it.
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Deletes what a write cut short by a kill left beside the file. Only one game writes in a folder.</summary>
    public static void DiscardUnfinished(string path) => TryDelete(path + ".tmp");

    /// <summary>Whether an exception says that the disk refused, and not that the program is wrong.</summary>
    public static bool IsDiskTrouble(Exception e) => e is IOException or UnauthorizedAccessException;

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            // What cannot be deleted is overwritten by the next try.
        }
    }
}
