using System.Diagnostics;
using Brevand.Services.Promotion;

namespace Brevand.Tests.Game.Services;

public sealed class PromotionCacheTests : EngineTest
{
    private const int IconBytes = 90 * 1024;
    private static readonly TimeSpan DiskStall = TimeSpan.FromSeconds(2);

    /// <summary>
    /// The icon's temporary file is made a pipe that nobody drains for a while, as a slow disk would keep it; the frame
    /// that asked for the write goes on meanwhile.
    /// </summary>
    [Fact]
    public void An_icon_is_written_off_the_frame_thread()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var cache = new PromotionCache("Promotion.json", "Icon_");
        var pipe = Path.Combine(DataFolder, "Icon_0.png.tmp");
        Process.Start("mkfifo", pipe).WaitForExit();
        // A reader of our own would meet the writer's lock on the file; the disk's stand-in reads it from outside.
        var drained = Task.Run(async () =>
        {
            await Task.Delay(DiskStall);
            using var reader = Process.Start(new ProcessStartInfo("cat", pipe) { RedirectStandardOutput = true })!;
            await reader.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
            await reader.WaitForExitAsync();
        });

        var asked = Stopwatch.StartNew();
        _ = cache.SaveIcon(0, new byte[IconBytes]);
        var answeredAfter = asked.Elapsed;

        Assert.True(SpinWait.SpinUntil(() => drained.IsCompletedSuccessfully, DiskStall * 5));
        Assert.True(answeredAfter < DiskStall / 4, $"The frame waited {answeredAfter.TotalSeconds:F1} s for the disk.");
    }

    /// <summary>An icon fetched for an entry that a new descriptor has replaced is taken back after its write lands.</summary>
    [Fact]
    public void A_stale_icon_is_taken_back_and_the_new_entrys_icon_at_its_index_is_kept()
    {
        var cache = new PromotionCache("Promotion.json", "Icon_");
        byte[] stale = [1, 2, 3], fresh = [4, 5, 6];

        _ = cache.SaveIcon(0, stale);
        Landed(cache.DeleteIconIfStill(0, stale));
        Assert.False(cache.HasIcon(0));

        _ = cache.SaveIcon(0, fresh);
        Landed(cache.DeleteIconIfStill(0, stale));
        Assert.Equal(fresh, File.ReadAllBytes(Path.Combine(DataFolder, "Icon_0.png")));
    }

    private static void Landed(Task<string?> work)
    {
        Assert.True(SpinWait.SpinUntil(() => work.IsCompleted, DiskStall));
        Assert.Null(work.Result);
    }
}
