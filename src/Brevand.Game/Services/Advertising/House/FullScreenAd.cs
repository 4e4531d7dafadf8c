using Brevand.Runtime.Input;

namespace Brevand.Services.Advertising.House;

/// <summary>
/// A card that holds the game still and takes all input until it is closed. Any key or click closes it, except that
/// while a reward is being earned only a deliberate "back" or the close button does.
/// </summary>
public sealed class FullScreenAd : Component
{
    public const float RewardSeconds = 3;

    private static readonly Key[] BackKeys = [Key.Escape, Key.PadEast];
    private static readonly Key[] AnyKey = [.. Enum.GetValues<Key>().Where(key => key is < Key.F1 or >= Key.PadSouth)];

    private AdCallbacks callbacks = new();
    private long openedInFrame;
    private bool isClosing;

    /// <summary>Puts an advertisement on the widgets.</summary>
    public required Action<HouseAd> Present { get; init; }

    /// <summary>Shows the seconds left until the reward. It is not called for a card without one.</summary>
    public required Action<float> PresentCountdown { get; init; }

    public bool IsOpen { get; private set; }

    public float SecondsToReward { get; private set; }

    public void Open(HouseAd ad, bool isRewarded, AdCallbacks on)
    {
        (callbacks, openedInFrame, SecondsToReward) = (on, Clock.Frame, isRewarded ? RewardSeconds : 0);
        Present(ad);
        if (isRewarded)
            PresentCountdown(SecondsToReward);
        HoldTheGame(true);
    }

    public void Close() => isClosing = true;

    /// <summary>A click on the advertisement itself.</summary>
    public void Click()
    {
        callbacks.Clicked?.Invoke();
        isClosing |= SecondsToReward == 0;
    }

    // Late, so that nothing else in this frame takes the closing key for its own.
    protected override void OnLateUpdate()
    {
        if (!IsOpen || Clock.Frame == openedInFrame)
            return;

        if (isClosing || WasPressed(SecondsToReward > 0 ? BackKeys : AnyKey))
            Dismiss();
        else if (SecondsToReward > 0)
            CountDown();
    }

    private static bool WasPressed(Key[] keys) => Array.Exists(keys, static key => InputSystem.Current.WasPressed(key));

    private void CountDown()
    {
        SecondsToReward = MathF.Max(0, SecondsToReward - Clock.RealDeltaTime);
        PresentCountdown(SecondsToReward);
        if (SecondsToReward == 0)
            callbacks.RewardGranted?.Invoke();
    }

    private void Dismiss()
    {
        HoldTheGame(false);
        SceneObject.Destroy();
        callbacks.Hidden?.Invoke();
    }

    private void HoldTheGame(bool held)
    {
        IsOpen = Clock.IsHeld = held;
        foreach (var player in InputSystem.Current.Players)
            player.Suspended = held;
    }
}
