namespace Brevand.Services.Promotion;

/// <summary>
/// Changes the application in a slot every few seconds, while it is enabled. It sits beside the slot's
/// list view.
/// </summary>
public abstract class RandomActivation : Component
{
    private const int ShortestWait = 3;
    private const int LongestWait = 9;

    /// <summary>The wait chosen last, in real seconds.</summary>
    public float waitTime { get; private set; }

    protected abstract PromotionSlot? Slot { get; }

    protected override void OnEnable()
    {
        if (Slot?.IsConfigFileExist() == true)
            StartRoutine(UpdateCP(SceneObject.Get<PromotionListView>()));
    }

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> UpdateCP(PromotionListView view)
    {
        for (waitTime = 0; ; waitTime = Dice.Cosmetic.Range(ShortestWait, LongestWait + 1))
        {
            yield return Wait.RealSeconds(waitTime);
            view.RemoveOldest();
            Slot?.updateUI(view);
        }
    }
}
