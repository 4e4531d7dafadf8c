namespace Brevand.Runtime.Storage;

/// <summary>Replaces a file in one step, so that a kill at any moment leaves either the old content or the new.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Whether an exception says that the disk refused, and not that the program is wrong.</summary>
    public static bool IsDiskTrouble(Exception e) => e is IOException or UnauthorizedAccessException;
}
