/*
 * Holds a colour as four floats and converts it to and from hex text, bytes and vectors.
 * Arithmetic leaves the channels unclamped, so a gain may push them past 1; they are brought into
 * 0 to 1 when turned into bytes, which ToString does too. Blending goes through Vector4, which
 * treats the four channels alike.
 */
using System.Globalization;

namespace Brevand.Runtime.Maths;

/// <summary>A colour as it is shown (sRGB, straight alpha), each channel from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);

    public static Rgba Black => new(0, 0, 0);

    /// <summary>
    /// All four channels are 0, alpha included: default bypasses the constructor's alpha of 1.
    /// </summary>
    public static Rgba Clear => default;

    /// <summary>How bright the colour looks.</summary>
    public float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    /// <summary>Tints one colour by another, alpha included.</summary>
    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens; alpha stays.</summary>
    public static Rgba operator *(Rgba c, float gain) => new(c.R * gain, c.G * gain, c.B * gain, c.A);

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Rgba Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>Reads <c>#RRGGBB</c> or <c>#RRGGBBAA</c>.</summary>
    public static bool TryParse(string? text, out Rgba color)
    {
        color = default;
        if (text is not ['#', ..] or { Length: not (7 or 9) }
            || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Nine characters carry alpha in the lowest byte: #FF800040 gives Hex(0xFF8000) with alpha
        // 64/255, about 0.25.
        color = text.Length == 7 ? Hex(bits) : Hex(bits >> 8, (byte)bits / 255f);
        return true;
    }

    public static Rgba Lerp(Rgba from, Rgba to, float t)
    {
        var v = Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t));
        return new Rgba(v.X, v.Y, v.Z, v.W);
    }

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public (byte R, byte G, byte B, byte A) ToBytes() => (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(A < 1 ? $"{ToByte(A):X2}" : "")}";

    /// <summary>
    /// Adding 0.5 before the truncating cast rounds to nearest: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
