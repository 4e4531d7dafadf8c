namespace Brevand.Flick.Shooting;

/// <summary>
/// Only a drag shoots in the flick games. When the player reaches for the keys of a match at his own shot, this says so
/// for a while, in place of the shooter's prompt.
/// </summary>
public sealed class KeyShotNotice : Component
{
    /// <summary>How long the notice stays after the last such key, in real seconds.</summary>
    public const float ShownSeconds = 4;

    private float shownUntil = float.NegativeInfinity;

    /// <summary>Whether the notice is to be shown now.</summary>
    public bool IsShown => IsPlayersShot && Clock.RealTime < shownUntil;

    private static bool IsPlayersShot =>
        SimpleMatchLogic.Existing is { MyTurn: true, isPaused: false } && Shoot.Existing is { AwaitsSwipe: true };

    protected override void OnUpdate()
    {
        if (!IsPlayersShot)
            shownUntil = float.NegativeInfinity;
        else if (FlickInput.WasMatchKeyPressed)
            shownUntil = Clock.RealTime + ShownSeconds;
    }
}
