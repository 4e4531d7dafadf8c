/*
 * Turns slider positions from 0 to 1 into the keeper's prediction factor and level, and shows the
 * results. A level changed elsewhere comes back through EventChangeLevel and moves the slider,
 * with a flag to keep that from setting the level again.
 */
using Brevand.Flick.Keeping;

namespace Brevand.Flick.Development;

/// <summary>The keeper's tuning panel.</summary>
public sealed class GKDebug : Component
{
    private const int GreatestPredictFactor = 20;
    private const int StartingLevel = 2;

    private bool isShowingLevel;

    public required Readout PredictFactor { get; init; }

    public required Readout Level { get; init; }

    /// <summary>
    /// A float, so that dividing a level by it keeps the fraction: level 2 of 4 puts the slider at
    /// 0.5, where whole numbers would give 0.
    /// </summary>
    private static float MaxLevel => GoalKeeperLevel.share.getMaxLevel();

    public void onValueChange_PredictFactor(float val)
    {
        // The cast drops the fraction: 0.5 gives 10.5 and so 10, and the greatest factor is
        // reached only at the slider's very end.
        GoalKeeper.share._predictFactor = (int)Scalar.Lerp(1, GreatestPredictFactor, val);
        ShowPredictFactor();
    }

    public void onValueChanged_LevelGK(float val)
    {
        if (!isShowingLevel)
            GoalKeeperLevel.Existing?.setLevel((int)(Scalar.Clamp01(val) * MaxLevel));
    }

    protected override void OnStart() => CallAfter(Wait.EndOfFrame, () =>
    {
        // Subscribed before the sliders are set, so that a level change they cause already reaches
        // the label.
        GoalKeeperLevel.EventChangeLevel += OnChangeGKLevel;
        PredictFactor.Slider.Value = 0;
        ShowPredictFactor();
        Level.Slider.Value = StartingLevel / MaxLevel;
    });

    protected override void OnDestroy() => GoalKeeperLevel.EventChangeLevel -= OnChangeGKLevel;

    private void ShowPredictFactor() => PredictFactor.Label.Text = $"{GoalKeeper.share._predictFactor:0.##}";

    private void OnChangeGKLevel(LevelGK levelData, int level)
    {
        // The slider's answer would set the level a second time, and so lose the one before it.
        isShowingLevel = true;
        Level.Slider.Value = level / MaxLevel;
        isShowingLevel = false;
        Level.Label.Text = $"{level}";
    }
}
