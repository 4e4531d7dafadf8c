using Brevand.Flick.Keeping;
using Brevand.Runtime.Animation;

namespace Brevand.Flick.Development;

/// <summary>Records where the keeper is in each frame of a shot, beside the poses, arms and all, that his rig records.</summary>
public sealed class GoalKeeperRecord : ShotRecorder<GoalKeeperRecord>
{
    private readonly List<(Vector3 Position, float Seconds)> frames = [];
    private float _timer;
    private int _index;

    private static GoalKeeper Keeper => GoalKeeper.share;

    private static PoseRecorder Poses => Keeper._animator.Recorder;

    public void Replay()
    {
        LetKeeperPlay(false);
        Poses.StartPlayback();
        (_timer, _index, shouldReplay) = (0, 0, true);
    }

    public void StopReplay()
    {
        Poses.StopPlayback();
        shouldReplay = false;
        LetKeeperPlay(true);
    }

    protected override void OnKick()
    {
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
            frames.Add((Keeper.Transform.Position, Clock.DeltaTime));
        if (shouldReplay)
            ShowNextFrame();
    }

    private static void LetKeeperPlay(bool plays) =>
        Keeper.Enabled = GoalKeeperHorizontalFly.share.Enabled = GoalKeeperRootMotion.share._shouldMove = plays;

    private void ShowNextFrame()
    {
        if (_index == frames.Count || _timer >= Poses.StopTime)
        {
            StopReplay();
            return;
        }

        Poses.PlaybackTime = _timer;
        Keeper.Transform.Position = frames[_index].Position;
        _timer += frames[_index++].Seconds;
    }
}
