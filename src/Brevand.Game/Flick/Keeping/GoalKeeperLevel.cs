using Brevand.Runtime.Animation;

namespace Brevand.Flick.Keeping;

/// <summary>The keeper's levels. The last is the player's; the others are the computer's.</summary>
public sealed class GoalKeeperLevel : SharedComponent<GoalKeeperLevel>
{
    /// <summary>The two weakest levels leave late, by these shares of the lead that the others have.</summary>
    private const float WeakestDelayFactor = 0.3f;
    private const float SecondWeakestDelayFactor = 0.7f;
    private const float FullDelayFactor = 1;

    private int _previousLevel;

    static GoalKeeperLevel() => FreshStart.Register(() => EventChangeLevel = null);

    public static event Action<LevelGK, int>? EventChangeLevel;

    public required IReadOnlyList<LevelGK> _levels { get; init; }

    /// <summary>The keeper's motions at each level.</summary>
    public required IReadOnlyList<MotionGraph> _animatorControllers { get; init; }

    /// <summary>His twin's motions at each level.</summary>
    public required IReadOnlyList<MotionGraph> _animatorControllerClones { get; init; }

    public int _level { get; private set; }

    public int getMaxLevel() => _levels.Count - 1;

    public LevelGK? getLevelGK(int level)
    {
        if (level >= 0 && level < _levels.Count)
            return _levels[level];

        Log.Warning($"Level {level} excceed tha max level : {_levels.Count}");
        return null;
    }

    public void setLevel(int level)
    {
        if (getLevelGK(level) is not { } row)
            return;

        if (_level != getMaxLevel())
            _previousLevel = _level;
        _level = level;

        GoalKeeper.share._delayFactor = DelayFactorOf(level);
        GoalKeeperHorizontalFly.share.setFlyDistance(row._flyDistance);
        GoalKeeper.share._animator.Graph = _animatorControllers[level];
        GoalKeeperClone.share.Animator.Graph = _animatorControllerClones[level];
        EventChangeLevel?.Invoke(row, level);
    }

    /// <summary>The share of a dive's length by which a keeper of that level leaves before the ball arrives.</summary>
    public static float DelayFactorOf(int level) => level switch
    {
        0 => WeakestDelayFactor,
        1 => SecondWeakestDelayFactor,
        _ => FullDelayFactor,
    };

    public void setGKControlByHuman() => setLevel(getMaxLevel());

    public void setGKPreviousLevel() => setLevel(_previousLevel);
}
