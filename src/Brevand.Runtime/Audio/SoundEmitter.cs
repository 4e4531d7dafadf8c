namespace Brevand.Runtime.Audio;

/// <summary>Plays clips, from its object's place or from nowhere in particular. It falls silent when it is disabled.</summary>
public sealed class SoundEmitter : Component
{
    private Voice? main;

    /// <summary>What <see cref="Play"/> plays. Without one it plays silence.</summary>
    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnEnable { get; init; }

    public SoundRole Role { get; init; }

    /// <summary>From 0, the same wherever the listener is, to 1, heard from this object's side and distance.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this many metres a positional sound is at full volume; at twice as many it is at half.</summary>
    public float Reach { get; init; } = 10;

    /// <summary>Whether its clip or any of its one-shots is playing.</summary>
    public bool IsPlaying => Engine.Current.Sound.IsPlaying(this);

    /// <summary>The seconds into its clip; 0 when that is not playing.</summary>
    public float Time => main is { IsPlaying: true } ? main.Elapsed % main.Clip.Length : 0;

    /// <summary>Plays a clip once at a point, on an object that then removes itself.</summary>
    public static void PlayAt(SoundClip clip, Vector3 position, float volume)
    {
        var carrier = new SceneObject(clip.Name) { Transform = { Position = position } };
        var emitter = carrier.Add(new SoundEmitter { SpatialBlend = 1 });
        emitter.PlayOnce(clip, volume);
        emitter.CallAfter(Wait.RealSeconds(clip.Duration), carrier.Destroy);
    }

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the clip that was playing.</summary>
    public void Play()
    {
        if (main is { IsPlaying: true })
            main.IsStopped = true;
        main = Begin(Clip, 1, Loop);
    }

    /// <summary>Plays a clip over whatever else is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1) => Begin(clip, volume, loops: false);

    public void Stop() => Engine.Current.Sound.Stop(this);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    // Not IsActiveAndEnabled: a neighbour may ask for a sound as it wakes, before this has been enabled.
    private Voice? Begin(SoundClip? clip, float volume, bool loops) => clip is not null && Enabled && SceneObject.IsActiveInScene
        ? Engine.Current.Sound.Start(new Voice(this, clip, volume, loops))
        : null;
}
