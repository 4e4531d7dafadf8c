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
}
