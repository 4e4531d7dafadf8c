/*
 * Works out a clip's length without decoding it, from a short read at each end of the file. The
 * head gives the sample rate and the optional slot, and the last page gives the total sample
 * count: 441000 samples at 44100 make 10 seconds. Read returns null when the marks or numbers
 * don't fit, but lets file errors through to its caller.
 */
using System.Buffers.Binary;
using System.Buffers.Text;

namespace Brevand.Runtime.Audio;

/// <summary>What the first and last pages of an Ogg Vorbis file say about its length.</summary>
/// <param name="Duration">Seconds of sound.</param>
/// <param name="Slot">The seconds in the file's "SLOT" tag, if it has one.</param>
internal readonly record struct OggHeader(float Duration, float? Slot)
{
    private const int HeadBytes = 512;
    /// <summary>
    /// The largest page Ogg permits, 27 + 255 + 255 * 255 bytes, so a tail of this length reaches
    /// back to the start of the last page.
    /// </summary>
    private const int LongestPage = 65_307;
    private const int PageHeaderBytes = 27;
    private const int RateOffset = 12;
    private const int SampleCountOffset = 6;

    private static ReadOnlySpan<byte> PageMark => "OggS\0"u8;

    private static ReadOnlySpan<byte> FormatMark => "\u0001vorbis"u8;

    private static ReadOnlySpan<byte> SlotTag => "SLOT="u8;

    public static OggHeader? Read(string path)
    {
        using var file = File.OpenHandle(path);
        var size = RandomAccess.GetLength(file);
        Span<byte> head = stackalloc byte[HeadBytes];
        Span<byte> tail = stackalloc byte[(int)Math.Min(size, LongestPage)];
        RandomAccess.Read(file, head, 0);
        RandomAccess.Read(file, tail, size - tail.Length);

        // Searching only the first half leaves room in the head for the rate, which is read 12
        // bytes past the mark.
        var format = head[..(HeadBytes / 2)].IndexOf(FormatMark);
        var lastPage = tail.LastIndexOf(PageMark);
        if (!head.StartsWith(PageMark) || format < 0 || lastPage < 0 || lastPage + PageHeaderBytes > tail.Length)
            return null;

        var samples = BinaryPrimitives.ReadInt64LittleEndian(tail[(lastPage + SampleCountOffset)..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(head[(format + RateOffset)..]);
        return rate > 0 && samples > 0 ? new OggHeader((float)samples / rate, ReadSlot(head)) : null;
    }

    private static float? ReadSlot(ReadOnlySpan<byte> head) =>
        head.IndexOf(SlotTag) is var tag and >= 0 && Utf8Parser.TryParse(head[(tag + SlotTag.Length)..], out float slot, out _)
            ? slot
            : null;
}
