namespace Brevand.Runtime.Storage;

/// <summary>
/// How large a stored value may be. The game stores names, numbers and seasons of a few kilobytes; a value far past that
/// comes from elsewhere, and one past what JSON can write would make every save fail, so it is left out when read.
/// </summary>
internal static class SaneLimits
{
    public const int MostKeyLength = 1024;
    public const int MostValueBytes = 1 << 20;

    public static bool Allow(string key, long valueBytes)
    {
        var fault = key.Length > MostKeyLength ? $"a key of {key.Length} characters"
            : valueBytes > MostValueBytes ? $"a value of {valueBytes} bytes"
            : null;
        if (fault is null)
            return true;

        Log.Warning($"A stored value was left out, being {fault}: {key[..Math.Min(key.Length, 60)]}");
        return false;
    }
}
