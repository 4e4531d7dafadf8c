namespace Brevand.Animation;

/// <summary>Only waits, for <paramref name="time"/> seconds.</summary>
public sealed class TimerAction(float time) : BaseAction(1 / MathF.Max(time, 0))
{
    public override void Finish() => Progress = 1;

    protected override void Apply()
    {
    }
}
