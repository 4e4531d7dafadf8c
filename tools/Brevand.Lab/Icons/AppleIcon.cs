using System.Buffers.Binary;
using Brevand.Content.Artwork;
using Brevand.Runtime.Rendering;

namespace Brevand.Lab.Icons;

/// <summary>
/// The game's icon as a Mac application's icon file: a big-endian header, then one PNG a size, each under its own
/// four-letter type, from 16 points to 512 points at twice the pixels.
/// </summary>
public static class AppleIcon
{
    private const int HeaderBytes = 8;

    private static readonly (string Type, int Pixels)[] Sizes =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128),
        ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    public static byte[] Make()
    {
        var entries = Sizes.Select(size => (size.Type, Png: GameIcon.Draw(size.Pixels).EncodePng())).ToArray();
        var file = new byte[HeaderBytes + entries.Sum(entry => HeaderBytes + entry.Png.Length)];
        var at = Header(file, 0, "icns", file.Length);
        foreach (var (type, png) in entries)
        {
            at = Header(file, at, type, HeaderBytes + png.Length);
            png.CopyTo(file, at);
            at += png.Length;
        }

        return file;
    }

    private static int Header(byte[] file, int at, string type, int length)
    {
        for (var i = 0; i < type.Length; i++)
            file[at + i] = (byte)type[i];
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + type.Length), length);
        return at + HeaderBytes;
    }
}
