namespace Brevand.Runtime.Storage;

/// <summary>A file that only grows. When full it becomes the ".old" one, so the two never take over twice the cap.</summary>
internal static class CappedFile
{
    public static void Append(string path, ReadOnlySpan<byte> content, int mostBytes)
    {
        var file = new FileInfo(path);
        file.Directory?.Create();
        if (file.Exists && file.Length + content.Length > mostBytes)
            File.Move(path, path + ".old", overwrite: true);

        File.AppendAllBytes(path, content);
    }
}
