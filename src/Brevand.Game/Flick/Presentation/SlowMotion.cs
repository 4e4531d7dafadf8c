using Brevand.Flick.Shooting;

namespace Brevand.Flick.Presentation;

/// <summary>Slows the game for a few seconds when the ball of every so-manyth kick nears the middle of the goal.</summary>
public sealed class SlowMotion : SharedComponent<SlowMotion>
{
    private bool _slowMotion;
    private bool _slowMotionActive;
    private float _slowMotionTimeCount;
    private float _currentTimeScale = 1;
    private int _count;

    public float _slowMotionRange { get; init; } = 3;

    public float _slowMotionTimeScale { get; init; } = 0.1f;

    /// <summary>In real seconds.</summary>
    public float _slowMotionTime { get; init; } = 6;

    /// <summary>At 0 every kick is slowed.</summary>
    public int _slowMotionAfterCount { get; init; } = 4;

    public void reset() => (_slowMotionActive, Enabled, Clock.TimeScale) = (false, true, 1);

    public void pause() => (_currentTimeScale, Enabled, Clock.TimeScale) = (Clock.TimeScale, false, 0);

    public void unPause() => (Enabled, Clock.TimeScale) = (true, _currentTimeScale);

    protected override void OnStart() => Shoot.EventShoot += eventShootStart;

    protected override void OnPhysicsStep()
    {
        // The frame in which the game is paused still runs its physics steps.
        if (Clock.TimeScale == 0)
            return;

        if (_slowMotion && !_slowMotionActive && Shoot.share._ball.Position.Length() < _slowMotionRange)
            (_slowMotionActive, _slowMotionTimeCount) = (true, 0);

        var isSlow = _slowMotion && _slowMotionActive && _slowMotionTimeCount < _slowMotionTime;
        if (isSlow)
            _slowMotionTimeCount += Clock.DeltaTime / _slowMotionTimeScale;
        Clock.TimeScale = isSlow ? _slowMotionTimeScale : 1;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Shoot.EventShoot -= eventShootStart;
        Clock.TimeScale = 1;
    }

    private void eventShootStart()
    {
        _slowMotion = ++_count >= _slowMotionAfterCount;
        if (_slowMotion)
            _count = 0;
    }
}
