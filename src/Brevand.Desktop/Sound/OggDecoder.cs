using Brevand.Runtime.Audio;
using Raylib_cs;

namespace Brevand.Desktop.Sound;

/// <summary>Decodes sound files for the mixer. It needs neither a window nor a device.</summary>
public static class OggDecoder
{
    private const int SampleBits = 16;
    private const int MostChannels = 2;

    static OggDecoder() => RaylibLog.Install();

    /// <summary>Null if the file cannot be decoded.</summary>
    public static unsafe Recording? Decode(string path)
    {
        var wave = Raylib.LoadWave(path);
        if (!Raylib.IsWaveValid(wave))
            return null;

        var channels = Math.Min((int)wave.Channels, MostChannels);
        if (wave.SampleRate != Mixer.SampleRate || wave.SampleSize != SampleBits || wave.Channels != channels)
            Raylib.WaveFormat(ref wave, Mixer.SampleRate, SampleBits, channels);

        // Despite its name, SampleCount counts frames.
        var samples = new ReadOnlySpan<short>(wave.Data, (int)wave.SampleCount * channels).ToArray();
        Raylib.UnloadWave(wave);
        return new Recording(samples, channels);
    }
}
