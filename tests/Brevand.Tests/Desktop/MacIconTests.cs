/*
 * Compares the icon file built for the Mac with a freshly drawn one, then walks its blocks to list
 * their types and widths.
 */
using System.Buffers.Binary;
using System.Text;
using Brevand.Lab.Icons;

namespace Brevand.Tests.Desktop;

public sealed class MacIconTests : GameTest
{
    private static readonly string Built = Path.Combine(AppContext.BaseDirectory, "Mac", "Brevand Soccer.icns");

    /// <summary>When the art changes, the lab's <c>mac-icon</c> command makes the file again.</summary>
    [Fact]
    public void The_Mac_bundles_icon_is_the_games_icon_as_drawn_now_at_every_size_a_Mac_asks_for()
    {
        var icon = File.ReadAllBytes(Built);
        Assert.Equal(AppleIcon.Make(), icon);

        List<string> sizes = [];
        Assert.Equal("icns", Encoding.ASCII.GetString(icon, 0, 4));
        Assert.Equal(icon.Length, BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(4)));
        // Blocks follow an 8-byte header. Each starts with a type and a length that includes those
        // 8 bytes, then holds a PNG, whose width is at byte 16.
        for (var at = 8; at < icon.Length; at += BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(at + 4)))
            sizes.Add($"{Encoding.ASCII.GetString(icon, at, 4)} {BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(at + 8 + 16))}");

        Assert.Equal("icp4 16, icp5 32, ic11 32, ic12 64, ic07 128, ic13 256, ic08 256, ic14 512, ic09 512, ic10 1024",
            string.Join(", ", sizes));
    }
}
