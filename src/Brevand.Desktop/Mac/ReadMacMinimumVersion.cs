/*
 * Runs as a build task: Execute loads the whole library, looks at its first four bytes to tell a
 * universal library from a thin one, and turns the packed version it finds into text. OfThin walks
 * the load commands of one part, and OfUniversal calls it for each part. Zero stands for "none
 * found" throughout, and fails the task.
 */
using System;
using System.IO;
using Microsoft.Build.Framework;
using Microsoft.Build.Utilities;

/// <summary>
/// Reads the lowest macOS version that a Mach-O library asks for, from its build-version or older version-minimum load
/// command. Of a universal library, the highest of its parts counts.
/// </summary>
public sealed class ReadMacMinimumVersion : Task
{
    private const uint ThinMagic = 0xFEEDFACF;
    private const uint UniversalMagic = 0xCAFEBABE;
    private const uint BuildVersion = 0x32;
    private const uint VersionMinimum = 0x24;
    private const int ThinHeaderBytes = 32;
    private const int UniversalEntryBytes = 20;

    [Required]
    public string Library { get; set; } = "";

    [Output]
    public string Version { get; set; } = "";

    public override bool Execute()
    {
        var data = File.ReadAllBytes(Library);
        var lowest = BigEndian(data, 0) == UniversalMagic ? OfUniversal(data) : OfThin(data, 0);
        if (lowest == 0)
        {
            Log.LogError($"{Library} names no lowest macOS version.");
            return false;
        }

        // The major number is in the high 16 bits, then a byte each for minor and patch:
        // 0x000A0F06 gives 10.15.6, and 0x000B0000 gives 11.0, as a zero patch is left out.
        Version = $"{lowest >> 16}.{(lowest >> 8) & 0xFF}" + ((lowest & 0xFF) > 0 ? $".{lowest & 0xFF}" : "");
        return true;
    }

    private static uint OfUniversal(byte[] data)
    {
        uint highest = 0;
        // The entries start at byte 8 and hold their part's offset 8 bytes in, so the second is
        // read at 8 + 20 + 8 = 36.
        for (var i = 0; i < BigEndian(data, 4); i++)
            highest = Math.Max(highest, OfThin(data, (int)BigEndian(data, 8 + i * UniversalEntryBytes + 8)));
        return highest;
    }

    private static uint OfThin(byte[] data, int start)
    {
        if (BitConverter.ToUInt32(data, start) != ThinMagic)
            return 0;
        var at = start + ThinHeaderBytes;
        for (var i = 0; i < BitConverter.ToUInt32(data, start + 16); i++)
        {
            var command = BitConverter.ToUInt32(data, at);
            // A build-version command has a platform field before its version, hence 12 rather
            // than 8.
            if (command is BuildVersion or VersionMinimum)
                return BitConverter.ToUInt32(data, at + (command == BuildVersion ? 12 : 8));
            at += (int)BitConverter.ToUInt32(data, at + 4);
        }

        return 0;
    }

    private static uint BigEndian(byte[] data, int at) =>
        (uint)(data[at] << 24 | data[at + 1] << 16 | data[at + 2] << 8 | data[at + 3]);
}
