namespace Brevand.Services.Promotion;

/// <summary>
/// Changes the application in a slot every few seconds, while it is enabled. It sits beside the slot's
/// list view.
/// </summary>
public abstract class RandomActivation : Component
{
    private const int ShortestWait = 3;
    private const int LongestWait = 9;
    private const float WaitUntilFirstEnabled = 15;

    /// <summary>The wait chosen last, in real seconds.</summary>
    public float waitTime { get; private set; } = WaitUntilFirstEnabled;

    /// <summary>Whether the next change comes without a wait.</summary>
    public bool isShowFirstTime { get; private set; } = true;

    /// <summary>Whether the slot is being rotated.</summary>
    public bool isActive { get; private set; }

    protected abstract PromotionSlot? Slot { get; }

    protected override void OnEnable()
    {
        if (Slot?.IsConfigFileExist() != true)
            return;

        isShowFirstTime = isActive = true;
        StartRoutine(UpdateCP(SceneObject.Get<PromotionListView>()));
    }

    // The routine stops with the flags, so that enabling the slot again never starts a second one.
    protected override void OnDisable()
    {
        isShowFirstTime = isActive = false;
        StopRoutines();
    }

    private IEnumerator<Wait> UpdateCP(PromotionListView view)
    {
        while (isActive)
        {
            waitTime = isShowFirstTime ? 0 : Dice.Cosmetic.Range(ShortestWait, LongestWait + 1);
            isShowFirstTime = false;
            yield return Wait.RealSeconds(waitTime);
            view.RemoveOldest();
            Slot?.updateUI(view);
        }
    }
}
