namespace Brevand.Runtime.Storage;

/// <summary>
/// A file that only grows, by whole lines. When full it becomes the ".old" one, so the two never take over twice the cap.
/// An entry that the disk refuses half-way is taken back; one cut short by a kill is cut off before the next.
/// </summary>
internal static class CappedFile
{
    private const byte LineEnd = (byte)'\n';
    private const int TailChunkBytes = 4096;

    public static void Append(string path, ReadOnlySpan<byte> content, int mostBytes)
    {
        var file = new FileInfo(path);
        file.Directory?.Create();
        if (file.Exists && file.Length + content.Length > mostBytes)
            File.Move(path, path + ".old", overwrite: true);

        using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        CutTornTail(stream);
        var whole = stream.Length;
        try
        {
            stream.Seek(0, SeekOrigin.End);
            stream.Write(content);
        }
        catch (Exception e) when (AtomicFile.IsDiskTrouble(e))
        {
            TakeBack(stream, whole);
            throw;
        }
    }

    /// <summary>Shortens the file to its last line end, if anything follows that.</summary>
    private static void CutTornTail(FileStream stream)
    {
        Span<byte> chunk = stackalloc byte[TailChunkBytes];
        var end = stream.Length;
        while (end > 0)
        {
            var start = Math.Max(0, end - TailChunkBytes);
            stream.Position = start;
            var read = chunk[..(int)(end - start)];
            stream.ReadExactly(read);
            var lastLineEnd = read.LastIndexOf(LineEnd);
            if (lastLineEnd >= 0)
            {
                if (start + lastLineEnd + 1 < stream.Length)
                    stream.SetLength(start + lastLineEnd + 1);
                return;
            }

            end = start;
        }

        stream.SetLength(0);
    }

    private static void TakeBack(FileStream stream, long length)
    {
        try
        {
            stream.SetLength(length);
        }
        catch (Exception e) when (AtomicFile.IsDiskTrouble(e))
        {
            // The torn tail is then cut off before the next entry.
        }
    }
}
