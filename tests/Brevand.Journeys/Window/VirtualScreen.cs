using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Brevand.Journeys.Window;

/// <summary>An X server without a monitor, whose pixels can be read and whose keys and mouse can be worked.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brevand-screen-");
    private readonly Process server;

    public VirtualScreen(int width, int height)
    {
        (Width, Height) = (width, height);
        string[] options =
            ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName, "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", options)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Display { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Runs xdotool on this screen and returns what it printed.</summary>
    public string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Display;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The server keeps its pixels at the end of a window dump, whose header says how long a row is.</summary>
    public SKBitmap Look()
    {
        const int RowBytesField = 48;
        var dump = Path.Combine(folder.FullName, "Xvfb_screen0");
        using var file = new FileStream(dump, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var header = new byte[RowBytesField + sizeof(int)];
        file.ReadExactly(header);

        var picture = new SKBitmap(
            new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque),
            BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(RowBytesField)));
        file.Seek(-picture.ByteCount, SeekOrigin.End);
        file.ReadExactly(picture.GetPixelSpan());
        return picture;
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
