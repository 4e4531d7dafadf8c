/*
 * Keeps one entry for each frame between the kick and the next turn, while the rig's own recorder
 * runs beside it. A replay switches the keeper's own movement off, then steps through the entries
 * in late update, setting the rig's time, his place and his arms. It ends by itself after the last
 * frame, or earlier on a kick, a new turn or StopReplay, and each of these gives him back to play.
 */
using Brevand.Flick.Keeping;
using Brevand.Runtime.Animation;

namespace Brevand.Flick.Development;

/// <summary>
/// Records the keeper in each frame of a shot. His rig records the poses; his place and his reaching arms are added here.
/// </summary>
public sealed class GoalKeeperRecord : ShotRecorder<GoalKeeperRecord>
{
    /// <summary>
    /// Seconds is the length of the captured frame. The replay adds these up to find the rig's
    /// playback time, so the poses keep step with the places.
    /// </summary>
    private readonly List<(Vector3 Position, BoneData Left, BoneData Right, float Seconds)> frames = [];
    private float _timer;
    private int _index;

    private static GoalKeeper Keeper => GoalKeeper.share;

    private static Rig Figure => Keeper._animator;

    private static PoseRecorder Poses => Figure.Recorder;

    public void Replay()
    {
        // His components must be off first, or they would move him against the recorded frames.
        LetKeeperPlay(false);
        Poses.StartPlayback();
        (_timer, _index, shouldReplay) = (0, 0, true);
    }

    /// <summary>Gives the keeper back to play, and rests his rig for one frame so that it starts afresh from playback.</summary>
    public void StopReplay()
    {
        Poses.StopPlayback();
        shouldReplay = false;
        LetKeeperPlay(true);
        StartRoutine(RestRig());
    }

    protected override void OnKick()
    {
        // A kick may come during a replay, so the keeper is given back to play before the
        // recording starts.
        StopReplay();
        shouldCapture = true;
        frames.Clear();
        Poses.StartRecording();
        Log.Info($"Start Record time : {Poses.StartTime}");
    }

    protected override void OnNewTurn()
    {
        shouldCapture = false;
        Poses.StopRecording();
        Log.Info($"End Record time : {Poses.StopTime}");
        StopReplay();
    }

    protected override void OnLateUpdate()
    {
        if (shouldCapture)
            CaptureFrame();
        if (shouldReplay)
            ShowNextFrame();
    }

    private static IEnumerator<Wait> RestRig()
    {
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        Figure.Enabled = false;
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        Figure.Enabled = true;
    }

    private static void LetKeeperPlay(bool plays) =>
        Keeper.Enabled = GoalKeeperHorizontalFly.share.Enabled = GoalKeeperRootMotion.share._shouldMove = plays;

    private void CaptureFrame() => frames.Add(
        (Keeper.Transform.Position, BoneData.Of(Figure, Keeper.armLeft), BoneData.Of(Figure, Keeper.armRight), Clock.DeltaTime));

    private void ShowNextFrame()
    {
        // Whichever recording is shorter ends the replay. With no frames it ends at once, before
        // the list is read.
        if (_index == frames.Count || _timer >= Poses.StopTime)
        {
            StopReplay();
            return;
        }

        var frame = frames[_index++];
        // The rig is posed first and the arms after it, so that the recorded reach lies over the
        // rig's own pose.
        Poses.PlaybackTime = _timer;
        Keeper.Transform.Position = frame.Position;
        frame.Left.Pose(Figure, Keeper.armLeft);
        frame.Right.Pose(Figure, Keeper.armRight);
        // Added after the frame is shown: lengths of 0.02 and 0.03 show the first three frames at
        // 0, 0.02 and 0.05 seconds.
        _timer += frame.Seconds;
    }
}
