using Brevand.Runtime.Input;

namespace Brevand.Services.Advertising.House;

/// <summary>
/// A card that holds the game still and takes all input until it is closed. Any key or click closes it, except that
/// while a reward is being earned only a deliberate "back" or the close button does. A card that comes up unbidden
/// heeds no press that began before it or in its first moment: that press was meant for the screen beneath.
/// </summary>
public sealed class FullScreenAd : Component
{
    public const float RewardSeconds = 3;

    /// <summary>How long an unbidden card lets presses pass unheeded, as long as it takes to see that it is there.</summary>
    public const float UnheededSeconds = 0.4f;

    private static readonly Key[] BackKeys = [Key.Escape, Key.PadEast];
    private static readonly Key[] AnyKey = [.. Enum.GetValues<Key>().Where(key => key is < Key.F1 or >= Key.PadSouth)];

    private AdCallbacks callbacks = new();
    private long openedInFrame;
    private bool isClosing;
    private float unheededSeconds;
    private bool isPointerPressUnheeded;

    /// <summary>Puts an advertisement on the widgets.</summary>
    public required Action<HouseAd> Present { get; init; }

    /// <summary>Shows the seconds left until the reward. It is not called for a card without one.</summary>
    public required Action<float> PresentCountdown { get; init; }

    public bool IsOpen { get; private set; }

    public float SecondsToReward { get; private set; }

    /// <summary>Whether a press that begins now counts.</summary>
    public bool IsHeeding => unheededSeconds <= 0;

    /// <param name="isUnbidden">Whether the card comes of itself rather than after something the player did.</param>
    public void Open(HouseAd ad, bool isRewarded, AdCallbacks on, bool isUnbidden = false)
    {
        (callbacks, openedInFrame, SecondsToReward) = (on, Clock.Frame, isRewarded ? RewardSeconds : 0);
        unheededSeconds = isUnbidden ? UnheededSeconds : 0;
        isPointerPressUnheeded = isUnbidden && (InputSystem.Current.Pointer.IsDown || InputSystem.Current.Pointer.WasPressed);
        Present(ad);
        if (isRewarded)
            PresentCountdown(SecondsToReward);
        HoldTheGame(true);
    }

    /// <summary>A click on one of the card's own buttons.</summary>
    public void Close() => isClosing |= IsPointerPressHeeded();

    /// <summary>A click on the advertisement itself.</summary>
    public void Click()
    {
        if (!IsPointerPressHeeded())
            return;

        callbacks.Clicked?.Invoke();
        isClosing |= SecondsToReward == 0;
    }

    // Late, so that nothing else in this frame takes the closing key for its own.
    protected override void OnLateUpdate()
    {
        if (!IsOpen || Clock.Frame == openedInFrame)
            return;

        // The card holds the clock still, so it counts its own time.
        NotePointerPress();
        var isHeeding = IsHeeding;
        unheededSeconds -= Clock.RealDeltaTime;
        if (isClosing || (isHeeding && WasPressed(SecondsToReward > 0 ? BackKeys : AnyKey)))
            Dismiss();
        else if (SecondsToReward > 0)
            CountDown();
    }

    /// <summary>A click ends the press that began it, which may have begun in this very frame.</summary>
    private bool IsPointerPressHeeded()
    {
        NotePointerPress();
        return !isPointerPressUnheeded;
    }

    private void NotePointerPress()
    {
        if (InputSystem.Current.Pointer.WasPressed)
            isPointerPressUnheeded = !IsHeeding;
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
