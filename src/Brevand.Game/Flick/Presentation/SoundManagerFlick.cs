/*
 * Keeps one emitter for each sound played, in one table for backgrounds and one for effects, and
 * builds it on first use. The two switches never stop a sound: they mute the emitters of their
 * table through recheckAllSound, which also runs after each play so that a new emitter obeys them.
 * OnUpdate watches whether the screen is hidden, silences both groups when it is and puts the
 * switches back when it shows again.
 */
using Brevand.Runtime.Audio;

namespace Brevand.Flick.Presentation;

/// <summary>Plays the flick games' sounds, each through one emitter of its own, so that no sound overlaps itself.</summary>
public sealed class SoundManagerFlick : SharedComponent<SoundManagerFlick>
{
    private readonly Dictionary<SOUND_NAME, SoundEmitter> soundBG = [];
    private readonly Dictionary<SOUND_NAME, SoundEmitter> soundSFX = [];
    /// <summary>
    /// The background last asked for; it is the key by which the next one finds the emitter to
    /// stop.
    /// </summary>
    private SOUND_NAME currentThemeSound = SOUND_NAME.None;
    private bool wasHidden;

    /// <summary>The switches as they were, for as long as a temporary silence lasts.</summary>
    private (bool Effects, bool Background)? beforeSilence;

    static SoundManagerFlick() => FreshStart.Register(() => EventRecheckAllSound = null);

    /// <summary>Tells whether background sounds and whether effects are on.</summary>
    public static event Action<bool, bool>? EventRecheckAllSound;

    public bool IsSFXOn
    {
        get;
        set
        {
            // Stored before the recheck, which reads the property. The initial true goes straight
            // to the backing field and raises no event.
            field = value;
            recheckAllSound();
        }
    } = true;

    public bool IsBGMusicOn
    {
        get;
        set
        {
            field = value;
            recheckAllSound();
        }
    } = true;

    /// <summary>
    /// Gives null for a name that has no file, such as None.
    /// </summary>
    public static SoundClip? getSound(SOUND_NAME type) => FileOf(type) is { } file ? SoundClip.Load("Sound/" + file) : null;

    public static void onClick_Button() => share.playSoundSFX(SOUND_NAME.Button);

    public SceneObject playSoundSFX(SOUND_NAME type) => Play(soundSFX, type, loops: false);

    /// <summary>Loops a sound in place of the last one. Returns null when it is playing already.</summary>
    public SceneObject? playSoundBackGround(SOUND_NAME type)
    {
        if (type == currentThemeSound)
            return null;

        // Must come before the key changes, or the old theme could not be found. Its emitter stays
        // in the table and is used again if that theme returns.
        soundBG.GetValueOrDefault(currentThemeSound).IfAlive()?.Stop();
        currentThemeSound = type;
        return Play(soundBG, type, loops: true);
    }

    public void recheckAllSound()
    {
        EventRecheckAllSound?.Invoke(IsBGMusicOn, IsSFXOn);
        foreach (var emitter in soundBG.Values)
            emitter.Mute = !IsBGMusicOn;
        foreach (var emitter in soundSFX.Values)
            emitter.Mute = !IsSFXOn;
    }

    public void turnOffSoundTemporary()
    {
        // Only the first call records the switches. With effects on and background off, two
        // silences in a row still recover to on and off, where a second record would have kept
        // both off.
        beforeSilence ??= (IsSFXOn, IsBGMusicOn);
        (IsSFXOn, IsBGMusicOn) = (false, false);
    }

    /// <summary>
    /// Without a silence to undo, each switch is set to its own value, which only repeats the
    /// recheck. Changes made to the switches during a silence are overwritten here.
    /// </summary>
    public void recoverSoundState()
    {
        (IsSFXOn, IsBGMusicOn) = beforeSilence ?? (IsSFXOn, IsBGMusicOn);
        beforeSilence = null;
    }

    /// <summary>Forgets the emitters, which play on.</summary>
    public void clearAll()
    {
        // The next play of a sound finds no entry and builds a new emitter.
        soundBG.Clear();
        soundSFX.Clear();
    }

    public void OnApplicationPause(bool isPaused)
    {
        Log.Info($"Pause : {isPaused}");
        if (isPaused)
            turnOffSoundTemporary();
        else
            recoverSoundState();
    }

    protected override void OnUpdate()
    {
        // Acts only when the state differs from the last one seen, and records the new state in
        // the same step.
        if (Screen.IsHidden != wasHidden)
            OnApplicationPause(wasHidden = Screen.IsHidden);
    }

    private static string? FileOf(SOUND_NAME type) => type switch
    {
        SOUND_NAME.Shoot => "shoot",
        SOUND_NAME.GoalKeeper_Catch => "goalkeeper_catch",
        SOUND_NAME.Whistle => "whistle",
        SOUND_NAME.Crowd_Goal => "crowd_goal",
        SOUND_NAME.Crowd_Out => "crowd_out",
        SOUND_NAME.Button => "button",
        SOUND_NAME.Ball_Hit_Bar => "ball_hit_bar",
        SOUND_NAME.Ball_Hit_Net => "ball_hit_net",
        SOUND_NAME.Ball_Hit_Player_Wall => "ball_hit_player_wall",
        SOUND_NAME.Ball_Hit_Goal => "ball_hit_goal_signal",
        SOUND_NAME.Ball_Hit_Goal_Extra => "ball_hit_goal_extra_signal",
        SOUND_NAME.BG_Crowd => "BG_crowd",
        SOUND_NAME.BG_Menu => "BG_Football_Menu",
        SOUND_NAME.BG_Menu1 => "BG_Football_Fast",
        _ => null,
    };

    private SceneObject Play(Dictionary<SOUND_NAME, SoundEmitter> emitters, SOUND_NAME type, bool loops)
    {
        // An emitter that is missing or no longer alive is replaced, and the table entry with it;
        // a living one keeps its clip and loop setting.
        var emitter = emitters[type] = emitters.GetValueOrDefault(type).IfAlive()
            ?? SceneObject.AddChild(type.ToString()).Add(new SoundEmitter { Clip = getSound(type), Loop = loops });
        emitter.Play();
        recheckAllSound();
        return emitter.SceneObject;
    }
}
