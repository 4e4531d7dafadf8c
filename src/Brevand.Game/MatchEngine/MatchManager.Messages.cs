using Brevand.Runtime.Widgets;

namespace Brevand.MatchEngine;

public sealed partial class MatchManager
{
    public const int WinMessage = 0;
    public const int LossMessage = 1;
    public const int DrawMessage = 2;
    public const int GoalMessage = 3;

    private const float MessageSeconds = 3;
    private const float ExtraTimeNoticeSeconds = 2;

    /// <summary>The win, loss, draw and goal messages, in that order.</summary>
    public required SceneObject[] FinishMessage { get; init; }

    /// <summary>The effect that goes with the goal message.</summary>
    public required SceneObject GoalParticle { get; init; }

    /// <summary>The text of the extra-time notice.</summary>
    public required Label ExtraTime { get; init; }

    /// <summary>The notice that carries <see cref="ExtraTime"/>.</summary>
    public required SceneObject ExtraTimeNotice { get; init; }

    /// <summary>The message that was shown last.</summary>
    public int messagetype { get; private set; }

    public void ShowMessageFinishMessge(int val)
    {
        messagetype = val;
        FinishMessage[val].SetActive(true);
        if (val == GoalMessage)
            GoalParticle.SetActive(true);

        CallAfter(MessageSeconds, HideMessageFinishMessge);
    }

    public void HideMessageFinishMessge()
    {
        foreach (var message in FinishMessage)
            message.SetActive(false);
        GoalParticle.SetActive(false);
    }

    private void ExtraTimeAdd()
    {
        ExtraTime.Text = $"Extra Time Added +{ExtraTimeMinutes}";
        ExtraTimeNotice.SetActive(true);
        CallAfter(ExtraTimeNoticeSeconds, DisAbleExtraTimeAdd);
    }

    private void DisAbleExtraTimeAdd() => ExtraTimeNotice.SetActive(false);
}
