using Brevand.Flick;
using Brevand.Flick.Keeping;
using Brevand.Flick.Scoring;
using Brevand.Flick.Shooting;

namespace Brevand.Lab.Driving;

/// <summary>Counts, for each side's shots, the saves of the keeper who faced them and the goals in a high-score area.</summary>
public sealed class ShotTally : IDisposable
{
    private const int Player = 0;
    private const int Computer = 1;

    private bool isTouched;

    public ShotTally()
    {
        GoalKeeper.EventBallHitGK += OnTouch;
        GoalDetermine.EventFinishShoot += OnOutcome;
        Shoot.EventShoot += OnKick;
    }

    /// <summary>Shots saved by the player's keeper (the computer's shots), then by the computer's.</summary>
    public int[] Saves { get; } = new int[2];

    /// <summary>The player's goals in a high-score area, then the computer's.</summary>
    public int[] HighScoreGoals { get; } = new int[2];

    public void Dispose()
    {
        GoalKeeper.EventBallHitGK -= OnTouch;
        GoalDetermine.EventFinishShoot -= OnOutcome;
        Shoot.EventShoot -= OnKick;
    }

    private void OnKick() => isTouched = false;

    private void OnTouch() => isTouched = true;

    private void OnOutcome(bool isGoal, Area area)
    {
        var shooter = SimpleMatchLogic.Instance.MyTurn ? Player : Computer;
        if (isGoal && area.IsCritical())
            HighScoreGoals[shooter]++;
        else if (!isGoal && isTouched)
            Saves[shooter == Player ? Computer : Player]++;
    }
}
