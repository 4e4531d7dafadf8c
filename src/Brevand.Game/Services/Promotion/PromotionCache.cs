using Brevand.Runtime.Rendering;
using Brevand.Runtime.Storage;
using SkiaSharp;

namespace Brevand.Services.Promotion;

/// <summary>
/// A descriptor and its icons in the data folder, exactly as they were received. Icons are filed by index.
/// A file that cannot be read counts as absent.
/// </summary>
public sealed class PromotionCache(string descriptorFile, string iconPrefix)
{
    // Icons are written one after another, off the frame thread, so that two never share a temporary file.
    private Task writing = Task.CompletedTask;

    public string DescriptorPath => PathOf(descriptorFile);

    /// <summary>Whether the bytes are a whole picture of a sensible size.</summary>
    public static bool IsIcon(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is { Info: { Width: <= PromotionLimits.LargestIconSide, Height: <= PromotionLimits.LargestIconSide } }
            && codec.GetPixels(out _) == SKCodecResult.Success;
    }

    public byte[]? ReadDescriptor() => Read(DescriptorPath);

    /// <summary>Stores a new descriptor, and first drops each icon whose index now stands for something else.</summary>
    public bool ReplaceDescriptor(byte[] json, MoreAppsDescriptor? old, MoreAppsDescriptor fresh) => OnDisk(() =>
    {
        for (var i = 0; i < fresh.AppsCount; i++)
        {
            if (old?.Items.ElementAtOrDefault(i) != fresh.Items[i])
                DeleteIcon(i);
        }

        AtomicFile.Write(DescriptorPath, json);
    });

    public bool HasIcon(int index) => File.Exists(IconPath(index));

    /// <summary>The icon; or null, and then a spoilt file has been removed so that it is fetched again.</summary>
    public Texture? LoadIcon(int index)
    {
        var icon = Read(IconPath(index)) is { } bytes ? Texture.Decode(bytes) : null;
        if (icon is null)
            DeleteIcon(index);
        return icon;
    }

    /// <summary>Writes an icon after those already on their way; the task ends with what the disk refused, if anything.</summary>
    public Task<string?> SaveIcon(int index, byte[] bytes)
    {
        var path = IconPath(index);
        return AfterTheWrites(() => AtomicFile.Write(path, bytes));
    }

    /// <summary>
    /// Removes the icon at an index if it still holds these bytes, once the writes on their way have landed: an icon
    /// written for an entry that has since been replaced goes, and the new entry's icon at that index stays. The task
    /// ends with what the disk refused, if anything.
    /// </summary>
    public Task<string?> DeleteIconIfStill(int index, byte[] bytes)
    {
        var path = IconPath(index);
        return AfterTheWrites(() =>
        {
            if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                File.Delete(path);
        });
    }

    public void DeleteIcon(int index)
    {
        if (HasIcon(index))
            OnDisk(() => File.Delete(IconPath(index)));
    }

    /// <summary>Queues disk work behind the icon writes already on their way, off the frame thread.</summary>
    private Task<string?> AfterTheWrites(Action work)
    {
        var queued = writing.ContinueWith(_ => TroubleWith(work), TaskScheduler.Default);
        writing = queued;
        return queued;
    }

    private static string PathOf(string file) => Path.Combine(Engine.Current.Setup.DataFolder, file);

    private static byte[]? Read(string path)
    {
        byte[]? bytes = null;
        if (File.Exists(path))
            OnDisk(() => bytes = File.ReadAllBytes(path));
        return bytes;
    }

    private static bool OnDisk(Action work)
    {
        if (TroubleWith(work) is not { } trouble)
            return true;

        Log.Error($"MoreAppsPage: {trouble}");
        return false;
    }

    private static string? TroubleWith(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception e) when (AtomicFile.IsDiskTrouble(e))
        {
            return e.Message;
        }
    }

    private string IconPath(int index) => PathOf($"{iconPrefix}{index}.png");
}
