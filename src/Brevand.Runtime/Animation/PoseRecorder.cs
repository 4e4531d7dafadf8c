namespace Brevand.Runtime.Animation;

/// <summary>Remembers a figure's pose on every step, and shows those poses again. A recording starts at time 0.</summary>
public sealed class PoseRecorder
{
    private readonly List<PoseKey> frames = [];

    public bool IsRecording { get; private set; }

    public bool IsPlaying { get; private set; }

    public float StartTime => 0;

    public float StopTime => frames.Count == 0 ? 0 : frames[^1].Time;

    /// <summary>The moment of the recording that is shown during playback.</summary>
    public float PlaybackTime { get; set; }

    /// <summary>Discards the last recording and begins another.</summary>
    public void StartRecording()
    {
        frames.Clear();
        (IsRecording, IsPlaying) = (true, false);
    }

    public void StopRecording() => IsRecording = false;

    /// <summary>Shows the recording, if there is one, in place of the graph, which waits meanwhile.</summary>
    public void StartPlayback()
    {
        (IsRecording, IsPlaying) = (false, frames.Count > 0);
        PlaybackTime = 0;
    }

    public void StopPlayback() => IsPlaying = false;

    internal void Record(float seconds, in Pose pose) => frames.Add(new(frames.Count == 0 ? 0 : StopTime + seconds, pose));

    internal Pose Replay()
    {
        var frame = 0;
        while (frame < frames.Count - 1 && frames[frame].Time < PlaybackTime)
            frame++;
        return frames[frame].Pose;
    }
}
