using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brevand.Runtime.Audio;
using Brevand.Runtime.Rendering;
using Raylib_cs;

namespace Brevand.Desktop.Sound;

/// <summary>Feeds the mix to the sound device. Without a device the game plays on in silence.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int FloatBits = 32;
    private const int Stereo = 2;

    // The device's pan law takes this share off a stream in the centre; the mixer's limiter expects none to be taken.
    private const float CentreGain = 0.6875f;

    // The device calls back with no state of ours, hence a static.
    private static volatile Mixer? playing;

    private readonly Mixer mixer;
    private readonly AudioStream stream;

    private SoundOutput(SoundSystem sound)
    {
        playing = mixer = new Mixer(sound, OggDecoder.Decode);
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, FloatBits, Stereo);
        Raylib.SetAudioStreamVolume(stream, 1 / CentreGain);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null if there is no device.</summary>
    public static SoundOutput? TryOpen(SoundSystem sound)
    {
        AlsaChatter.Silence();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundOutput(sound) : null;
    }

    public void Follow() => mixer.Follow(Camera.Main?.Transform);

    public void Pause() => Raylib.PauseAudioStream(stream);

    public void Resume() => Raylib.ResumeAudioStream(stream);

    public void Dispose()
    {
        playing = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => playing?.Mix(new Span<Vector2>(buffer, (int)frames));
}
