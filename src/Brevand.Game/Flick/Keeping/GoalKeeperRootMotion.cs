using Brevand.Runtime.Animation;

namespace Brevand.Flick.Keeping;

/// <summary>Carries the keeper along his line while he side-steps, at his level's pace.</summary>
public sealed class GoalKeeperRootMotion : SharedComponent<GoalKeeperRootMotion>
{
    /// <summary>He side-steps at this share of his level's move speed, in metres a second.</summary>
    public const float ShareOfMoveSpeed = 0.4f;

    private LevelGK? _levelGK;

    public required Rig Animator { get; init; }

    public float baseSpeed { get; init; } = ShareOfMoveSpeed;

    public bool _shouldMove { get; set; } = true;

    protected override void OnWake()
    {
        base.OnWake();
        GoalKeeperLevel.EventChangeLevel += OnChangeLevel;
    }

    protected override void OnUpdate()
    {
        // He walks in any state while "move" is set, a save too; his travel zeroes it wherever he must stand.
        if (_levelGK is null || !_shouldMove)
            return;

        var speed = _levelGK._moveSpeed * baseSpeed * -Animator.GetFloat(KeeperMotion.MoveParameter);
        Transform.Position += Vectors.Right * (speed * Clock.DeltaTime);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GoalKeeperLevel.EventChangeLevel -= OnChangeLevel;
    }

    private void OnChangeLevel(LevelGK newLevel, int level) => _levelGK = newLevel;
}
